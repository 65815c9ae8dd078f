using Newtonsoft.Json;

namespace VeltoTools;

/// <summary>The index of the screens that ship inside the game rather than in downloaded bundles.</summary>
public static class BuiltInAssetsRepository
{
    public const string AssetFileName = "_BuiltInAssetsRepository.txt";

    public static IReadOnlyCollection<string> SceneKeys => Repository.SceneKeys ?? [];

    private static string AssetName => Path.GetFileNameWithoutExtension(AssetFileName);

    private static AssetsRepository Repository => Runtime.Current.Get<Cache>().Repository;

    public static bool ContainsScreenKey(string key) => Repository.SceneKeys?.Contains(key) == true;

    /// <summary>Supplies the index from code, where it cannot fall out of step with the screens as a file could.</summary>
    public static void Register(IEnumerable<string> sceneKeys) => Assets.Register(
        AssetName, () => new ContentFile(JsonConvert.SerializeObject(new AssetsRepository { SceneKeys = [.. sceneKeys] })));

    /// <summary>Reads the index afresh; one that is missing or damaged is empty.</summary>
    public static AssetsRepository CreateRepository()
    {
        try
        {
            var text = Assets.Find<ContentFile>(AssetName)?.Text;
            return JsonConvert.DeserializeObject<AssetsRepository>(text ?? "") ?? new();
        }
        catch (Exception error) when (error is JsonException || Files.IsFileError(error))
        {
            Log.Exception(error);
            return new();
        }
    }

    public sealed class AssetsRepository
    {
        public HashSet<string>? SceneKeys { get; init; }
    }

    private sealed class Cache : EngineSystem
    {
        public AssetsRepository Repository { get; } = CreateRepository();
    }
}
