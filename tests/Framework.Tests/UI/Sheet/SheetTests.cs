/*
 * Passes Exhibits to Sheet.Verify in an isolated run, with VeltoTools added to the engine's host.
 */
using VeltoTools.Tests.Services;

namespace VeltoTools.Tests.UI;

public sealed class SheetTests
{
    [Fact]
    public void EveryVisiblePieceDrawsWhatItShould() => Isolated.Run(static () =>
        Sheet.Verify(typeof(Exhibits), "interface", engine => engine.StartHost(builder => builder.AddVeltoTools())));
}
