namespace VeltoTools.UI;

/// <summary>The page of one tab of a <see cref="TabsControl"/>. Author it inactive: selecting it switches it on.</summary>
public class TabPage : TabsControlBase
{
    /// <summary>The page's place, once its control has been created.</summary>
    public int Idx { get; set; } = int.MinValue;

    [Transient]
    public bool IsSelected
    {
        get;
        set
        {
            if (field != value)
                Owner.IsActive = field = value;
        }
    }
}
