namespace Engine;

/// <summary>Finds the folder of shipped content.</summary>
public static class ShippedContent
{
    /// <summary>The "content" folder beside a published program, or the repository's for a build inside it.</summary>
    public static string Locate()
    {
        var disk = new DiskFileSystem();
        for (var folder = AppContext.BaseDirectory; folder != null; folder = Path.GetDirectoryName(folder))
        {
            var content = Path.Combine(folder, "content");
            if (disk.FolderExists(content))
                return content;
        }

        throw new DirectoryNotFoundException($"There is no 'content' folder in or above '{AppContext.BaseDirectory}'.");
    }
}
