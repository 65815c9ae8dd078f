namespace VeltoTools;

/// <summary>A comparison chosen by configuration.</summary>
public enum ComparisonOperator
{
    Equal = 0,
    NotEqual = 1,
    Less = 2,
    LessOrEqual = 3,
    Greater = 4,
    GreaterOrEqual = 5,
}
