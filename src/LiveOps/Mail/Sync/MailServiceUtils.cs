using VeltoTools.Feeds;
using VeltoTools.Loggers;

namespace VeltoTools.Mail;

/// <summary>What a mail provider needs to turn its models into letters and to say what has changed.</summary>
public static class MailServiceUtils
{
    /// <summary>Equal content gives an equal hash.</summary>
    public static string GenerateHash(object? obj) => FeedMerge.GenerateHash(obj);

    /// <summary>Compares two complete sets by id and hash. An unchanged letter is reported as the old object.</summary>
    public static ISyncLettersResult MergeLetters(IEnumerable<ILetter>? baseLetters, IEnumerable<ILetter> newLetters)
    {
        var result = new SyncLettersResult();
        FeedMerge.Compare(baseLetters, newLetters, result);
        return result;
    }

    /// <summary>Fills <paramref name="newLetters"/> from a complete set of models, and uses up the old ones.</summary>
    /// <remarks>
    /// The model of a changed letter is given the old letter's time of arrival and marks, and a mark on a model becomes the
    /// service's, without an event.
    /// </remarks>
    public static ISyncLettersResult MergeLetters<TModel>(
        IEnumerable<TModel> newModels,
        IDictionary<string, ILetter> oldLetters,
        ICollection<ILetter> newLetters,
        Func<TModel, ILetter?> lettersFactory,
        SyncLettersResult? result = null,
        ILogger? logger = null)
        where TModel : ILetterModel
    {
        result ??= new();
        FeedMerge.Apply(newModels, oldLetters, newLetters, Build, result, logger);
        return result;

        ILetter? Build(TModel model, ILetter? old)
        {
            if (old is not null)
            {
                model.ReceivedAt = old.ReceivedAt ?? model.ReceivedAt;
                model.IsRead = model.IsRead || old.IsRead;
                model.IsClaimed = model.IsClaimed || old.IsClaimed;
            }

            var letter = lettersFactory(model);
            if (model.IsRead && letter is { IsRead: false })
                MailService.Instance.SetLetterRead(letter.Id);
            if (model.IsClaimed && letter is { IsClaimed: false })
                MailService.Instance.SetLetterClaimed(letter.Id);
            return letter;
        }
    }

    public static Dictionary<string, T> CreateLettersDictionary<T>(IEnumerable<T>? letters)
        where T : ILetter => FeedMerge.IndexItems(letters);

    /// <summary>Leaves out a model without an id.</summary>
    public static Dictionary<string, T> CreateModelsDictionary<T>(IEnumerable<T>? models)
        where T : ILetterModel => FeedMerge.IndexModels(models);

    /// <summary>The length of a sequence that knows it, 0 for none, and otherwise -1.</summary>
    public static int GetCapacity<T>(IEnumerable<T>? sequence) => FeedMerge.GetCapacity(sequence);
}
