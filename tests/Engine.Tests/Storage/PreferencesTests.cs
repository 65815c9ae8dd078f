/*
 * Checks that preferences outlast the engine that wrote them, whatever the culture, and that a
 * broken file does not stop the engine from starting. Two engines opened one after the other on
 * the same temporary folder stand for a restart.
 */
using System.Globalization;

namespace Engine.Tests;

public sealed class PreferencesTests
{
    [Fact]
    public void ValuesSurviveARestartInAnotherCulture() => Isolated.Run(static () =>
    {
        using var folder = new TemporaryFolder();
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        using (new TestEngine(folder.Path))
        {
            // German writes this number with a comma, so text formatted by the current culture
            // would not read back under en-US.
            Preferences.Write("volume", 0.25f);
            Preferences.Write("when", "2025-01-01T10:00:00+02:00");
        }

        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        using var engine = new TestEngine(folder.Path);
        Assert.Equal(0.25f, Preferences.Read<float>("volume"));
        Assert.Equal("2025-01-01T10:00:00+02:00", Preferences.ReadText("when"));
        // The stored text is not a number, so the fallback is returned instead of an exception.
        Assert.Equal(7, Preferences.Read("when", 7));
    });

    [Fact]
    public void ADamagedFileIsSetAside()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["preferences.json"], "{ \"cut");
        using var engine = new TestEngine(folder.Path);

        Assert.False(Preferences.Has("cut"));

        Assert.Single(engine.Warnings);
        // The unreadable content is kept word for word under a new name, so nothing the player had
        // is lost.
        Assert.Equal("{ \"cut", File.ReadAllText(folder["preferences.json.damaged-1"]));
    }
}
