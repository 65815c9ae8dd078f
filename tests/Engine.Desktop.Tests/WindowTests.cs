/*
 * Runs a small game as a child process on a virtual display and judges it from outside, by its
 * pixels, printed lines, exit codes and the files in its data folder. A test starts the program,
 * may send it mouse, key or window commands, and waits for a colour or a line before it goes on,
 * because the other process answers in its own time. The children of one test share the display
 * and, unless started with another path, the data folder. They are disposed at the end of the test
 * method, before the display and the folder go.
 */
using System.Runtime.InteropServices;

namespace Engine.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _data = new();

    public void Dispose()
    {
        _display.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void AClickLandsUnderThePointerAlsoBetweenTheBarsOfAWideOrTallWindow()
    {
        using var game = Start();
        var window = _display.AwaitWindow(nameof(Specimen));
        _display.AwaitColor(40, 60, Blue);

        _display.Do("mousemove 40 60 click 1");
        _display.AwaitColor(40, 60, Red);

        _display.Do($"windowsize --sync {window} 870 480");
        // Waiting for the far corner of the picture to turn Blue makes sure that the new size has
        // been drawn before the next click is sent.
        _display.AwaitColor(565, 475, Blue);
        _display.Do("mousemove 500 400 click 1");
        _display.AwaitColor(500, 400, Red);
        // The picture is 270 wide at a height of 480 and centred, so it covers x from (870 - 270)
        // / 2 = 300 to 570. The samples lie just outside and just inside both edges.
        Assert.Equal([false, true, true, false], new[] { 298, 301, 568, 571 }.Select(x => _display.ColorAt(x, 100) == Blue));

        _display.Do($"windowsize --sync {window} 135 480");
        _display.AwaitColor(5, 385, Blue);
        _display.Do("mousemove 60 200 click 1");
        _display.AwaitColor(60, 200, Red);
        // Here the picture is 300 high at a width of 135, which leaves bars of (480 - 300) / 2 =
        // 90 above and below it.
        Assert.Equal([false, true, true, false], new[] { 88, 91, 388, 391 }.Select(y => _display.ColorAt(5, y) == Blue));
    }

    [Fact]
    public void KeysTextWheelAndHidingArriveAsEvents()
    {
        using var game = Start();
        var window = _display.AwaitWindow(nameof(Specimen));
        game.AwaitLine("started");

        // X reports an upward notch of the wheel as a click of button 4.
        _display.Do("mousemove 40 60 click 4 key Escape key KP_Add key q key c");
        Array.ForEach(["Wheel None 1", "KeyDown Escape", "KeyUp Plus", "TextTyped None 0 q", "clipboard pâté"], game.AwaitLine);

        _display.Do($"windowunmap --sync {window}");
        // Only the latest change counts, and there may be none yet, hence LastOrDefault. Further
        // down a Paused line is known to exist, so Last is enough.
        ChildProgram.WaitUntil(() => game.Lines.LastOrDefault(IsPauseChange)?.StartsWith("Paused") == true);
        _display.Do($"windowmap --sync {window} windowfocus {window}");
        ChildProgram.WaitUntil(() => game.Lines.Last(IsPauseChange).StartsWith("Resumed"));
        _display.AwaitColor(40, 60, Blue);

        static bool IsPauseChange(string line) => line.StartsWith("Paused") || line.StartsWith("Resumed");
    }

    [Fact]
    public void ASecondStartIsTurnedAwayAndASignalQuitsInOrder()
    {
        using var game = Start();
        // The first game has to be up before the second starts on the same data folder, or either
        // of them could be the one that is turned away.
        game.AwaitLine("started");

        using var second = Start();
        Assert.Equal(1, second.AwaitExit());
        Assert.Contains("already running", Assert.Single(second.Lines));

        Assert.Equal(0, game.Terminate());
        Assert.Equal(["quitting", "destroyed"], game.Lines.TakeLast(2));
        Assert.Contains("Specimen on", File.ReadAllText(_data["player.log"]));
    }

    [Fact]
    public void SamplesReachTheSoundCard()
    {
        var recording = _data["sound.raw"];
        using var game = Start(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        game.AwaitLine("started");
        var silence = new FileInfo(recording).Length;
        // SDL's disk driver writes raw samples to the file, so 100,000 more bytes are 25,000
        // floats. The game is ended before the file is read, so that it no longer grows.
        ChildProgram.WaitUntil(() => new FileInfo(recording).Length > silence + 100_000);
        game.Terminate();

        Assert.Contains(Specimen.Hum, MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray());
    }

    [Fact]
    public void WithoutSoundOrAWritableFolderTheGameSaysSoAndPlays()
    {
        File.WriteAllText(_data["file"], "");
        using var silent = Start(("SDL_AUDIO_DRIVER", "absent"));
        // No folder can be made below a plain file, so this game has nowhere to write. Its path
        // also differs from that of the silent game, and the two can run side by side.
        using var homeless = new ChildProgram("Engine.Desktop.Tests", _display, [_data["file/folder"]]);

        silent.AwaitLine("started");
        homeless.AwaitLine("started");

        Assert.Equal([0, 0], [silent.Terminate(), homeless.Terminate()]);
        Assert.Contains("no sound device", File.ReadAllText(_data["player.log"]));
        Assert.Contains(homeless.Lines, line => line.Contains("cannot be written to"));
    }

    [Fact]
    public void DamagedPreferencesAreSetAsideAndAFailedStartIsLogged()
    {
        // This is not valid JSON, so the file must turn up under a new name with its content
        // unchanged, even though the start fails afterwards.
        File.WriteAllText(_data["preferences.json"], "{ cut");
        using var game = Start((Specimen.FailureVariable, "A file is missing."));

        Assert.Equal(1, game.AwaitExit());
        Assert.Equal("The game could not start: A file is missing.", game.Lines.Last());
        Assert.Contains("IOException: A file is missing.", File.ReadAllText(_data["player.log"]));
        Assert.Equal("{ cut", File.ReadAllText(_data["preferences.json.damaged-1"]));
    }

    /// <summary>
    /// Mesa reports the OpenGL version named in its override variable, so 2.1 falls short of the
    /// 3.3 that is needed.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void BadSurroundingsEndTheStartWithOneSentence(string variable, string value, string expected)
    {
        // As under ssh or sudo, with no runtime folder where a Wayland compositor could be reached: the Wayland libraries
        // take an empty value for none.
        using var game = Start((variable, value), ("XDG_RUNTIME_DIR", ""));

        Assert.Equal(1, game.AwaitExit());
        Assert.Contains(expected, Assert.Single(game.Lines));
    }

    private ChildProgram Start(params (string, string)[] variables) =>
        new("Engine.Desktop.Tests", _display, [_data.Path], variables);
}
