namespace VeltoTools.Support;

/// <summary>The family of the operating system. The names are what the backend is sent.</summary>
public enum OSFamily
{
    Undefined = 0,
    Windows = 1,
    Linux = 2,
    Mac = 3,
    Android = 4,
    Ios = 5,
}
