/*
 * Tests what the player or developer sees of support: the console window for sending feedback and
 * the icon that pulses during an upload. The window tests start a host, put the window on a
 * console page and then click, type and read the console's texts like a user. The icon test needs
 * no host: it builds the view by hand and samples its animation at chosen moments. Screenshots are
 * written along the way but not compared.
 */
using Engine.Rendering;
using Engine.UI;
using Kelvor.DevConsole.Tests;
using VeltoTools.Support;

namespace VeltoTools.Tests.Support;

public sealed class SupportViewTests
{
    [Fact]
    public void TheWindowKeepsAMessageUntilItIsDelivered() => Isolated.Run(static () =>
    {
        using var peer = new WebPeer();
        using var engine = new DrawingEngine();
        // Kept so that the working answer can be put back after the failure.
        var accept = peer.Answer;
        engine.StartHost(builder => builder.AddSupportService(new() { Endpoint = peer.Address, AppToken = "t" }, null));
        engine.OpenConsole(page => page.AddWidget(new SupportConsoleWindow(request => request.SetIdfa("ad"))));
        var field = Scenes.FindAll<TextField>().Single();
        engine.Click(field);
        engine.Type("The lamp");
        engine.Press(Key.Enter);
        engine.Type("floats");
        engine.Screenshot("console-support");

        // Holds the answer back until the spinner has been watched, so the upload cannot end in
        // the middle of the loop.
        var release = new TaskCompletionSource();
        peer.Answer = async context =>
        {
            await release.Task;
            context.Response.StatusCode = 500;
        };
        engine.ClickText("Send");
        var spinner = "";
        // Reads the last character of the status, then runs 0.2 seconds. Four characters make a
        // round, so the fifth reading shows the first one again.
        for (var i = 0; i < 5; i++, engine.RunFor(0.2))
            spinner += Status("Sending\n")![^1];
        Assert.Equal("/-\\|/", spinner);

        release.SetResult();
        engine.WaitForPeer(() => Status("Failed!\n") is not null);
        engine.Screenshot("console-support-failed");
        Assert.Contains("500", Status("Failed!\n"));
        engine.Platform.Clipboard = "untouched";
        // A failed upload has no id to copy, so the clipboard must keep its text.
        engine.ClickText("Copy Id");
        Assert.Equal("untouched", engine.Platform.Clipboard);

        peer.Answer = accept;
        engine.ClickText("Close", 0);
        // Nothing is typed again: the message received below is the one that the window kept
        // through the failure.
        engine.ClickText("Send");
        engine.WaitForPeer(() => Status("Done!\nFeedback Id: F-17") is not null);
        engine.ClickText("Copy Id");
        engine.Screenshot("console-support-done");
        Assert.Equal(("F-17", ""), (engine.Platform.Clipboard, field.Text));
        Assert.Equal(("The lamp\nfloats", "ad"), (peer.Requests.Last()["Message"], peer.Requests.Last()["uids.Idfa"]));

        // Gives null while no text begins this way, which is what the waits above poll for.
        string? Status(string start) => engine.ConsoleTexts.Find(text => text.StartsWith(start));
    });

    [Fact]
    public void TheWindowIsLockedWithoutTheService() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        engine.StartHost(builder => builder.AddSupportService(config => config.Enabled = false));
        var window = new SupportConsoleWindow();

        engine.OpenConsole(page => page.AddWidget(window));

        Assert.False(window.Interactable);
    });

    [Fact]
    public void TheIconPulsesFromShowToHideWhileTimeStandsStill()
    {
        using var engine = new TestEngine();
        Image icon = new() { Sprite = Sprite.Load("ui/glyph_upload") }, overlay = new();
        var root = new UiObject("Upload", Place.Center(96, 96))
        {
            new UiObject("Icon", Place.Fill()) { icon },
            new UiObject("Overlay", Place.Fill()) { overlay },
        };
        var view = root.Add(new UploadIconView { Root = root.UiRect, Icon = icon, IconOverlay = overlay });
        engine.ShowOverlay(root);
        Assert.False(root.IsActive);
        // Stops scaled time, so the animation moves on only if it runs on unscaled time.
        Clock.Scale = 0;

        view.Show();
        engine.RunFor(0.35 + 0.55);
        Assert.Equal(Vector3.One, root.UiRect.LocalScale);
        Assert.Equal((0, FillDirection.Counterclockwise), (overlay.FillAmount, overlay.FillDirection));
        engine.RunFor(0.55);
        Assert.Equal(1.1, icon.Transform.LocalScale.X, tolerance: 0.02);
        Assert.Equal(FillDirection.Clockwise, overlay.FillDirection);
        // 0.55 + 0.65 = 1.2 seconds after the first reading the overlay is empty and
        // counterclockwise again: one pulse is over and the next begins.
        engine.RunFor(0.65);
        Assert.Equal((0, FillDirection.Counterclockwise), (overlay.FillAmount, overlay.FillDirection));

        view.Hide();
        engine.RunFor(0.1);
        // Interrupts the hiding. Show starts over from scale zero, and the hiding it cut short
        // must not switch the root off later.
        view.Show();
        Assert.Equal(Vector3.Zero, root.UiRect.LocalScale);
        engine.RunFor(0.3);
        Assert.True(root.IsActive);
        view.Hide();
        engine.RunFor(0.3);
        // The pulse repeats, so a hide that left it running would show up here as a live tween.
        Assert.Equal((false, 0), (root.IsActive, Tween.LiveCount));
    }
}
