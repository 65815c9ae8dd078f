namespace ContentBuilder.Sprites;

/// <summary>What a cat's face shows.</summary>
internal enum Mood
{
    Calm,
    Happy,
    Winking,
    Smitten,
    Sad,
    Asleep,
}
