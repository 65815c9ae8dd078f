namespace Doreruvavi;

/// <summary>The parts of the lobby.</summary>
public enum SectionType
{
    None = 0,
    Map = 1,
    Store = 2,
    Catalog = 3,
}

/// <summary>The tab of one part of the lobby.</summary>
public sealed class SectionTab : TypedTabElement<SectionType>;

/// <summary>The row of tabs below the lobby.</summary>
public sealed class SectionTabsController : TypedTabElementsController<SectionType>;
