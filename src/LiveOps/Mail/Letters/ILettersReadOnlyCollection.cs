namespace VeltoTools.Mail;

/// <summary>Letters by their ids.</summary>
public interface ILettersReadOnlyCollection<out T> : IReadOnlyCollection<T>
    where T : ILetter
{
    bool Contains(string id);

    /// <inheritdoc cref="FindLetter"/>
    T? GetLetter(string id);

    /// <summary>None for an id that is not there.</summary>
    T? FindLetter(string id);
}
