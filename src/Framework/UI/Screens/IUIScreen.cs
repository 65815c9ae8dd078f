namespace VeltoTools.UI;

/// <summary>A screen as the <see cref="UIScreenLayout"/> stacks it.</summary>
public interface IUIScreen : IBackButtonHandler
{
    int Order { get; set; }

    float PlaneDistance { get; set; }
}
