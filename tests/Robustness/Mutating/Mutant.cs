namespace Robustness;

/// <summary>A file's damaged content, and what was done to it.</summary>
internal sealed record Mutant(byte[] Bytes, string Damage);
