namespace Robustness;

/// <summary>The disk under a data folder.</summary>
internal interface IBreakableDisk : IDisposable
{
    IFileSystem Files { get; }

    void Fill(int leaving);

    void MakeReadOnly();

    void Repair();
}
