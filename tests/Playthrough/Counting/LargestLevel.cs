/*
 * Finds the biggest .glb among the shipped levels and takes its number from what follows the last
 * underscore in its name.
 */
using System.Globalization;

namespace Playthrough;

/// <summary>The shipped level with the largest file.</summary>
internal static class LargestLevel
{
    public static string Id { get; } = Path.GetFileNameWithoutExtension(
        new DirectoryInfo(Path.Combine(ShippedContent.Locate(), "levels")).GetFiles("*.glb").MaxBy(file => file.Length)!.Name);

    public static int Number => int.Parse(Id.Split('_')[^1], CultureInfo.InvariantCulture);
}
