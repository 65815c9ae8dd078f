using Engine.Rendering;

namespace Engine.Desktop.Tests;

/// <summary>A tiny game: it hums, prints what happens to it, and puts a red square on blue wherever it is clicked.</summary>
internal sealed class Specimen : Component
{
    public const float Hum = 0.25f;
    public const string FailureVariable = "SPECIMEN_FAILURE";

    /// <summary>Given a number, it runs at that frame rate and counts its frames aloud.</summary>
    public const string FrameRateVariable = "SPECIMEN_FRAME_RATE";

    private readonly FlatMesh _square = new();
    private bool _countsFrames;

    public static int Main(string[] arguments) => DesktopApp.Run(
        new DesktopOptions(nameof(Specimen)) { DataFolder = arguments[0], WindowSize = (180, 320) },
        () => _ = Environment.GetEnvironmentVariable(FailureVariable) is { } failure
            ? throw new IOException(failure)
            : SceneObject.Create(nameof(Specimen)).Add<Specimen>());

    protected override void OnStarted()
    {
        if (int.TryParse(Environment.GetEnvironmentVariable(FrameRateVariable), out var rate))
            (Clock.TargetFrameRate, _countsFrames) = (rate, true);

        Owner.Add(new Camera { Backdrop = new Backdrop(new Color(0, 0, 1)) });
        Drawing.DrawingInterface += context =>
        {
            if (context.Camera is null)
                context.Draw(_square, _square.Whole, Matrix4x4.Identity, null);
        };
        Runtime.Current.Platform.Audio?.Start(samples => samples.Fill(Hum));
        Console.WriteLine("started");
    }

    protected override void OnUpdate()
    {
        if (_countsFrames)
            Console.WriteLine($"frame {Clock.Frame}");

        foreach (var happened in Runtime.Current.Events)
        {
            Console.WriteLine($"{happened.Kind} {happened.Key} {happened.Wheel.Y} {happened.Text}");
            var area = Rect.Around(happened.Position, new Vector2(8));
            if (happened.Kind == PlatformEventKind.MouseDown)
                _square.SetQuad(area.Min, area.Max, default, new Color(1, 0, 0));

            // Only on request: two programs that take the X clipboard at the same moment can crash inside SDL.
            if (happened is { Kind: PlatformEventKind.KeyDown, Key: Key.C })
            {
                Runtime.Current.Platform.Clipboard = "pâté";
                Console.WriteLine($"clipboard {Runtime.Current.Platform.Clipboard}");
            }
        }
    }

    protected override void OnQuitting() => Console.WriteLine("quitting");

    protected override void OnDestroyed() => Console.WriteLine("destroyed");
}
