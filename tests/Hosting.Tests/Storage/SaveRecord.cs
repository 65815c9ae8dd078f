/*
 * Gives the storage tests a record whose hooks leave visible traces: a flag set after loading and
 * a counter raised before saving.
 */
using Kelvor.Storage.Events;

namespace Kelvor.Tests;

internal sealed class SaveRecord : IAfterLoadedHandler, IBeforeSaveHandler
{
    public const int Unmigratable = -1;

    public int Level { get; set; }

    public string Name { get; set; } = "Zoë";

    public List<long> Currencies { get; set; } = [];

    public DateTime SeenAt { get; set; } = new(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc);

    public int Saves { get; set; }

    internal bool WasLoaded { get; private set; }

    /// <summary>
    /// With Level at -1 this throws, so a record can be read correctly and still fail its load.
    /// </summary>
    public void OnAfterLoad() => WasLoaded = Level != Unmigratable ? true : throw new InvalidDataException("Cannot migrate.");

    public void OnBeforeSave() => Saves++;
}
