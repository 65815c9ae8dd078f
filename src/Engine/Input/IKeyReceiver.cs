namespace Engine.Input;

/// <summary>Something that can hold the <see cref="Keyboard.Focus"/>.</summary>
public interface IKeyReceiver
{
    /// <summary>A key went down or repeats. Answers whether the key was taken.</summary>
    bool OnKey(Key key);

    /// <summary>Text was typed, in whatever alphabet the keyboard or input method gives.</summary>
    void OnText(string text);

    /// <summary>The focus went elsewhere, as it does when the player presses something else.</summary>
    void OnFocusLost();
}
