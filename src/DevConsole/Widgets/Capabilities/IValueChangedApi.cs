namespace Kelvor.DevConsole.UI;

/// <summary>A widget of type <typeparamref name="T"/> that tells when the user changes its value.</summary>
public interface IValueChangedApi<T>
{
    event Action<T>? ValueChanged;
}

/// <summary>The chained subscription of <see cref="IValueChangedApi{T}"/>.</summary>
public static class ValueChangedApiExtensions
{
    public static T AddValueChangedHandler<T>(this T widget, Action<T> handler)
        where T : class, IValueChangedApi<T> => widget.After(() => widget.ValueChanged += handler);
}
