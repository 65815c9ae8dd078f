namespace Kelvor.DevConsole;

/// <summary>What the triggers have in common.</summary>
internal static class TriggerExtensions
{
    public static bool AreHeld(this KeyModifiers modifiers) =>
        (!modifiers.HasFlag(KeyModifiers.Shift) || Keyboard.IsDown(Key.Shift))
        && (!modifiers.HasFlag(KeyModifiers.Ctrl) || Keyboard.IsDown(Key.Ctrl))
        && (!modifiers.HasFlag(KeyModifiers.Alt) || Keyboard.IsDown(Key.Alt));

    public static void Toggle(this IDevConsole console)
    {
        if (console.IsOpen)
            console.Close();
        else
            console.Open();
    }

    /// <summary>Puts a handler on an object of its own that outlives every scene.</summary>
    public static T Install<T>(this T handler)
        where T : Component
    {
        new SceneObject(typeof(T).Name) { handler }.OutliveScenes();
        return handler;
    }
}
