using System.Security.Cryptography;
using System.Text;

namespace VeltoTools;

/// <summary>Lower-case hexadecimal MD5 digests, used to notice changed content and never for security.</summary>
public static class MD5HashUtils
{
    public static string CalculateHash(string? data) =>
        string.IsNullOrEmpty(data) ? "" : CalculateHash(Encoding.UTF8.GetBytes(data));

    public static string CalculateHash(byte[]? data) => data is null ? "" : Convert.ToHexStringLower(MD5.HashData(data));
}
