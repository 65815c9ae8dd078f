namespace ContentBuilder.Sounds;

/// <summary>A piece of music: a question, its answer, a contrasting middle, and the players who take them.</summary>
internal sealed record Piece(string Name, int BeatsPerMinute)
{
    /// <summary>How late every second quaver comes, as a share of a quaver.</summary>
    public double Swing { get; init; }

    public required Instrument Lead { get; init; }

    /// <summary>Takes the middle strain, and joins the lead for the last one.</summary>
    public required Instrument Second { get; init; }

    public required Instrument Accompanist { get; init; }

    /// <summary>The accompanist's bar, written like a melody; digits are the chord's voices, and may sound together.</summary>
    public required string Figure { get; init; }

    /// <summary>The accompanist's bar from the middle strain on.</summary>
    public required string LaterFigure { get; init; }

    public required Strain Question { get; init; }

    public required Strain Answer { get; init; }

    public required Strain Middle { get; init; }

    public int QuaversPerBar => Question.Bars[0].Melody.Length;
}
