namespace DuckRoad.Engine;

/// <summary>Shows a value from 0 to 1 as the fill of a bar.</summary>
public sealed class UiSlider(UiImage bar) : Component
{
    public float Value
    {
        get => bar.Fill;
        set => bar.Fill = value;
    }
}
