namespace EmberCrest.Engine.Ui;

/// <summary>How a partly filled image grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode
{
    None,
    Horizontal,
    Vertical,
    Radial,
}
