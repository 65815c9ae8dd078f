using System.Diagnostics;
using Doreruvavi;

namespace Robustness;

/// <summary>The game in a process that does nothing but save, until it is killed. Each save has the next serial number.</summary>
internal static class Victim
{
    public const string Verb = "--save-until-killed";

    /// <summary>The moments in one save at which a <see cref="FatalDisk"/> can strike.</summary>
    public const int StepsOfASave = 7;

    /// <param name="fatalStep">Where the process kills itself; with a negative one, it waits for another to do that.</param>
    public static void Run(string folder, int fatalStep)
    {
        var disk = new FatalDisk();
        var game = new TestEngine(folder, platform => platform.Files = disk);
        game.BeginLaunch();
        game.RunUntil(() => GameSaveData.Instance is not null);
        var serial = game.Save.GetMoney();
        var isWhole = !game.Save.IsFirstLaunch && game.Save.ProfileData.Name == NameOf(serial) && game.TakeErrors() is [];
        Console.WriteLine(isWhole ? serial : -1);

        disk.StepsLeft = fatalStep;
        while (true)
        {
            Number(game.Save, ++serial);
            if (GameSaveData.SaveSafely(ignoreLastTimestamp: true))
                Console.WriteLine(serial);
        }
    }

    /// <summary>Writes the number near both ends of the record, whose length changes with it.</summary>
    public static GameSaveData Number(GameSaveData save, int serial)
    {
        save.SetMoney(serial, null);
        save.ProfileData.Name = NameOf(serial);
        return save;
    }

    private static string NameOf(int serial) => $"{serial}{new string('x', serial % 13)}";

    private sealed class FatalDisk : DiskFileSystem
    {
        public int StepsLeft { get; set; } = -1;

        public override Stream OpenWrite(string path, bool append)
        {
            var file = base.OpenWrite(path, append);
            if (!append)
                Step();

            return file;
        }

        public override void FlushToDisk(Stream stream)
        {
            Step(beforeDying: () => stream.SetLength(stream.Length / 2));
            base.FlushToDisk(stream);
            Step();
        }

        public override void Move(string from, string to)
        {
            Step();
            base.Move(from, to);
            Step();
        }

        private void Step(Action? beforeDying = null)
        {
            if (StepsLeft < 0 || StepsLeft-- > 0)
                return;

            beforeDying?.Invoke();
            Process.GetCurrentProcess().Kill();
            Thread.Sleep(Timeout.Infinite);
        }
    }
}
