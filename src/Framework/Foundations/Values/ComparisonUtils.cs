namespace VeltoTools;

public static class ComparisonUtils
{
    /// <summary>Evaluates <c>a op b</c>.</summary>
    public static bool Compare<T>(T a, T b, ComparisonOperator op) where T : IComparisonOperators<T, T, bool> => op switch
    {
        ComparisonOperator.Equal => a == b,
        ComparisonOperator.NotEqual => a != b,
        ComparisonOperator.Less => a < b,
        ComparisonOperator.LessOrEqual => a <= b,
        ComparisonOperator.Greater => a > b,
        ComparisonOperator.GreaterOrEqual => a >= b,
        _ => throw new NotImplementedException(op.ToString()),
    };
}
