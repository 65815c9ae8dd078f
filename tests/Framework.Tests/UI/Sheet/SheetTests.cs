namespace VeltoTools.Tests.UI;

public sealed class SheetTests
{
    [Fact]
    public void EveryVisiblePieceDrawsWhatItShould() => Sheet.Verify(typeof(Exhibits), "interface");
}
