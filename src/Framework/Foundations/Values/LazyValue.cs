namespace VeltoTools;

/// <summary>A value made on first use. It is a mutable struct: keep it in a field that is not read-only.</summary>
public struct LazyValue<T>
{
    private T _value;
    private Func<T>? _instanceFactory;
    private bool _allowReinitialization;

    public bool IsValueCreated { readonly get; private set; }

    public T Value
    {
        get
        {
            InitializeIfRequired();
            return _value;
        }
        set
        {
            _value = value;
            IsValueCreated = true;
        }
    }

    public static LazyValue<T> Create(Func<T>? instanceFactory, bool allowReinitialization = false) =>
        new() { _instanceFactory = instanceFactory, _allowReinitialization = allowReinitialization };

    public void InitializeIfRequired()
    {
        if (!IsValueCreated)
            Reinitialize();
    }

    /// <summary>Makes the value anew; unless reinitialization is allowed, only the first call does anything.</summary>
    public void Reinitialize()
    {
        if (_instanceFactory is null)
            return;

        Value = _instanceFactory();
        if (!_allowReinitialization)
            _instanceFactory = null;
    }
}
