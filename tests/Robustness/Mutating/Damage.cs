/*
 * Makes bad input for robustness tests. Bytes returns a damaged copy of its input, while Tree
 * changes a JSON tree in place; both also describe the damage in words. The choices are drawn from
 * the Random passed in, so the caller controls whether a run can be repeated.
 */
using System.Buffers.Binary;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Robustness;

/// <summary>Damages bytes as a disk would, and JSON trees as a careless author would.</summary>
internal static class Damage
{
    private static readonly int[] OddWords = [0, -1, int.MaxValue, int.MinValue, 0x7FC00000, 0x7F800000, 0x7F7FFFFF];

    private static readonly JToken[] OddNumbers =
        [0, -1, 1, 2, 7, 51, 1000, -1000, 1_000_000, int.MaxValue, int.MinValue, 0.5, 1e-30, 1e30];

    /// <summary>
    /// Null is listed three times among the twenty values, so it is drawn more often.
    /// </summary>
    private static readonly JToken[] OddValues =
    [
        .. JArray.Parse("""
            [null, null, null, true, false, 0, -1, 1e300, "", " ", "NaN",
             "../../x", "{0}{9", "<b>\u0000", [], [null], [[]], {}, { "x": 1 }]
            """),
        new string('W', 5000),
    ];

    /// <param name="within">Where the damage may begin.</param>
    public static Mutant Bytes(byte[] good, Random random, Range? within = null)
    {
        var (start, span) = (within ?? ..).GetOffsetAndLength(good.Length);
        var at = start + random.Next(span);
        // Lengths are powers of two from 1 to 512, cut at the end of the data and not at the end
        // of the range.
        var length = Math.Min(1 << random.Next(10), good.Length - at);
        var (bytes, noise) = (good.ToArray(), new byte[length]);
        random.NextBytes(noise);

        // Draws 6 to 8 fall to the default, so a third of the mutants have a single flipped bit.
        switch (random.Next(9))
        {
            case 0:
                return new(good[..(random.OneIn(8) ? 0 : at)], $"cut off at {at} or emptied");
            case 1:
                return new([.. good[..at], .. noise, .. good[at..]], $"{length} bytes put in at {at}");
            case 2:
                return new([.. good[..at], .. good[(at + length)..]], $"{length} bytes taken out at {at}");
            case 3:
                noise.CopyTo(bytes, at);
                return new(bytes, $"{length} bytes of noise at {at}");
            case 4:
                Array.Clear(bytes, at, length);
                return new(bytes, $"{length} zeros at {at}");
            case 5:
                // Moves to a multiple of four with room for four bytes: in 10 bytes, 9 becomes 6
                // and then 4. The data must hold at least four bytes.
                at = Math.Min(at, good.Length - 4) & ~3;
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(at), random.Pick(OddWords));
                return new(bytes, $"an extreme number at {at}");
            default:
                bytes[at] ^= (byte)(1 << random.Next(8));
                return new(bytes, $"a bit flipped at {at}");
        }
    }

    /// <summary>Changes one value of the tree and says how. All keys are equally likely, however often each occurs.</summary>
    public static string Tree(JContainer root, Random random, Func<JToken, bool>? where = null)
    {
        var values = root.Descendants().Where(token => token is not JProperty && where?.Invoke(token) != false).ToList();
        var kind = random.Pick([.. values.GroupBy(KeyOf)]).ToList();
        var target = random.Pick(kind);
        // Read now, because a removed or replaced token no longer knows its place in the tree.
        var path = target.Path;

        switch (random.Next(10))
        {
            // A value inside a property takes the property with it, so the key disappears too.
            case 0:
                (target.Parent as JProperty ?? target).Remove();
                return $"{path} removed";
            case 1 or 2 when target.Parent is JArray:
                target.AddAfterSelf(target.DeepClone());
                return $"{path} repeated";
            // Draws 1 and 2 also land here when the target is not in an array. Below 4, a value of
            // the same kind is used if there are several; below 8, a number becomes an odd number;
            // the rest get an odd value.
            case var lot:
                var value = lot < 4 && kind.Count > 1 ? random.Pick(kind)
                    : lot < 8 && target.Type is JTokenType.Integer or JTokenType.Float ? random.Pick(OddNumbers)
                    : random.Pick(OddValues);
                target.Replace(value.DeepClone());
                return $"{path} = {string.Concat(value.ToString(Formatting.None).Take(40))}";
        }
    }

    /// <summary>
    /// Paths such as Lights[0].Size and Lights[12].Size both become Lights[].Size and count as one
    /// kind.
    /// </summary>
    private static string KeyOf(JToken token) => string.Concat(token.Path.Where(letter => !char.IsAsciiDigit(letter)));
}
