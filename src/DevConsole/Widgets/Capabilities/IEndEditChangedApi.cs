namespace Kelvor.DevConsole.UI;

/// <summary>A widget of type <typeparamref name="T"/> that tells when the user finishes an edit that gave a value.</summary>
public interface IEndEditChangedApi<T>
{
    event Action<T>? EndEdit;
}

/// <summary>The chained subscription of <see cref="IEndEditChangedApi{T}"/>.</summary>
public static class EndEditChangedApiExtensions
{
    public static T AddEndEditHandler<T>(this T widget, Action<T> handler)
        where T : class, IEndEditChangedApi<T> => widget.After(() => widget.EndEdit += handler);
}
