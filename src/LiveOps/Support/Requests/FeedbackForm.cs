/*
 * Turns named text fields and an optional save into multipart content, after choosing a boundary
 * that occurs in none of the field values nor in the save's bytes.
 */
using System.Text;

namespace VeltoTools.Support.Requests;

/// <summary>Puts a feedback into a multipart form whose parts cannot be ended early by what they hold.</summary>
internal static class FeedbackForm
{
    private const string UsualBoundary = "NyVR810";

    public static MultipartFormDataContent Create(IReadOnlyList<(string Name, string Value)> fields, byte[]? gameSave)
    {
        var boundary = UsualBoundary;
        // If a value holds "NyVR810", the loop tries that text followed by 32 hex digits, new ones
        // on each pass, until the content lacks it.
        while (IsInContent(boundary))
            boundary = $"{UsualBoundary}{Chance.NewGuid():N}";

        var form = new MultipartFormDataContent(boundary);
        foreach (var (name, value) in fields)
            form.Add(new StringContent(value), name);
        if (gameSave is not null)
            form.Add(new ByteArrayContent(gameSave), "GameSaveFile", "gamesave.json");
        return form;

        bool IsInContent(string text) =>
            fields.Any(field => field.Value.Contains(text, StringComparison.Ordinal))
            || gameSave.AsSpan().IndexOf(Encoding.ASCII.GetBytes(text)) >= 0;
    }
}
