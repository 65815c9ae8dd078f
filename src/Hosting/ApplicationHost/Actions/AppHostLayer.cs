namespace Kelvor.ApplicationHost;

/// <summary>The stages of the start-up; they run from the highest value down.</summary>
public enum AppHostLayer
{
    Application = 0,
    CommonServices = 10,
    Default = CommonServices,
    CommonServiceModules = 20,
    Environment = 50,
    Core = 1000,
}
