namespace VeltoTools;

/// <summary>What kind of build is running; everything but a release counts as a development build.</summary>
public enum BuildConfiguration
{
    Release = 0,
    Staging = 1,
    Development = 2,
}
