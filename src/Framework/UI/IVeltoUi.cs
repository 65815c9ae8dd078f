namespace VeltoTools;

/// <summary>A control that the tween presets can fade and move.</summary>
public interface IVeltoUi
{
    float Alpha { get; set; }

    Transform Transform { get; }
}
