namespace Kelvor.DevConsole.UI;

/// <summary>The order in which a <see cref="ColumnsLayout"/> fills its cells.</summary>
public enum ColumnsLayoutFillMode
{
    ByRows = 0,
    ByColumns = 1,
}
