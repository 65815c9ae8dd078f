namespace VeltoTools;

/// <summary>Names one ingredient of the build and its version.</summary>
public interface IVersionReporter
{
    string Title { get; }

    string Version { get; }
}
