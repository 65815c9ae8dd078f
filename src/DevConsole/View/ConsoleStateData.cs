namespace Kelvor.DevConsole;

/// <summary>The console's own state among the preferences.</summary>
public static class ConsoleStateData
{
    public static string GetFullQualifiedKey(string key) => "Kelvor.DevConsole." + key;

    public static bool GetBool(string key, bool defaultValue) =>
        Preferences.Read(GetFullQualifiedKey(key), defaultValue ? 1 : 0) > 0;

    public static void SetBool(string key, bool value) => Preferences.Write(GetFullQualifiedKey(key), value ? 1 : 0);

    /// <summary>The stored vector; none unless both of its halves are there.</summary>
    public static Vector2? GetVector2(string key)
    {
        var (x, y) = AxisKeys(key);
        return Preferences.Has(x) && Preferences.Has(y) ? new(Preferences.Read<float>(x), Preferences.Read<float>(y)) : null;
    }

    public static Vector2 GetVector2(string key, Vector2 defaultValue) => GetVector2(key) ?? defaultValue;

    /// <summary>Stores a vector, or forgets it when none is given.</summary>
    public static void SetVector2(string key, Vector2? value)
    {
        var (x, y) = AxisKeys(key);
        if (value is { } vector)
        {
            Preferences.Write(x, vector.X);
            Preferences.Write(y, vector.Y);
        }
        else
        {
            Preferences.Remove(x);
            Preferences.Remove(y);
        }
    }

    private static (string X, string Y) AxisKeys(string key) =>
        (GetFullQualifiedKey(key) + ".x", GetFullQualifiedKey(key) + ".y");
}
