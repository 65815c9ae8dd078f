namespace VeltoTools;

/// <summary>What an impressions handler decides.</summary>
public enum AdsImpressionHandlerResult
{
    Show = 0,
    Skip = 1,
}
