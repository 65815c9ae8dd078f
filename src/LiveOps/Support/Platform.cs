namespace VeltoTools.Support;

/// <summary>The store that the application came from. The names are what the backend is sent.</summary>
public enum Platform
{
    Undefined = 0,
    Standalone = 1,
    GooglePlay = 2,
    Apple = 3,
    Amazon = 4,
    Huaewi = 5,
}
