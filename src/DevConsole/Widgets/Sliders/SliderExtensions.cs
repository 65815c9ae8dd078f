namespace Kelvor.DevConsole.UI;

/// <summary>Adds sliders to a container, bare or in a titled row.</summary>
public static class SliderExtensions
{
    extension(IConsoleContainerWidget container)
    {
        public IntSlider AddIntSlider() => container.Add(new IntSlider());

        public IntSlider AddIntSliderProperty(string title) => container.AddPropertyLayout(title).AddIntSlider();

        public FloatSlider AddFloatSlider() => container.Add(new FloatSlider());

        public FloatSlider AddFloatSliderProperty(string title) => container.AddPropertyLayout(title).AddFloatSlider();
    }
}
