namespace Velmiora.Engine;

/// <summary>A rectangle of one colour.</summary>
public class Box(Color color) : Node
{
    public Color Color { get; set; } = color;

    protected override void Draw(Painter painter) => painter.Fill(LocalRect, Color);
}
