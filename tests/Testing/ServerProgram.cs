namespace Testing;

/// <summary>Finds the servers that tests start.</summary>
internal static class ServerProgram
{
    /// <summary>The machine's own program, else the one that "tools/need-server" unpacked, else one on the search path.</summary>
    public static string Locate(string name)
    {
        var unpacked = Path.Combine(ShippedContent.Locate(), "..", "artifacts", "servers");
        string[] folders = ["/usr/sbin", unpacked + "/usr/sbin", .. Environment.GetEnvironmentVariable("PATH")?.Split(':') ?? []];
        return folders.Select(folder => Path.GetFullPath(Path.Combine(folder, name))).FirstOrDefault(File.Exists)
            ?? throw new FileNotFoundException($"There is no '{name}' on this machine. Run ./test once: it fetches it.");
    }
}
