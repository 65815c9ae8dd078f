/*
 * Stores the ids of read and claimed letters, which MailService checks and extends.
 */
using Newtonsoft.Json;
using VeltoTools.Feeds;

namespace VeltoTools.Mail;

/// <summary>The content of "mail-service.json".</summary>
public sealed class MailServiceData : FeedServiceData, IMailServiceData
{
    /// <summary>
    /// The key's spelling differs from the property's; renaming it would lose stored marks.
    /// </summary>
    [JsonProperty("ReadLettersIds")]
    private HashSet<string>? _readLettersIds;

    [JsonProperty("ClaimedLetterIds")]
    private HashSet<string>? _claimedLetterIds;

    public HashSet<string> ReadLetterIds => _readLettersIds ??= [];

    public HashSet<string> ClaimedLetterIds => _claimedLetterIds ??= [];
}
