namespace Engine.Rendering;

/// <summary>A component that draws the renderers below it by itself, as a canvas does, so that cameras leave them out.</summary>
public interface IRendererHost;
