namespace Engine.UI;

/// <summary>What the content of a <see cref="ScrollView"/> does at its ends.</summary>
public enum ScrollEdges
{
    /// <summary>It can be pulled a little further, and springs back.</summary>
    Elastic,

    /// <summary>It stops.</summary>
    Hard,
}
