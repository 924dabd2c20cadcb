using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

/// <summary>A scrolling part of a page. Its entries are laid out in their own units and enlarged to the page's width.</summary>
sealed class BookList : Node
{
    readonly float zoom;

    /// <param name="middle">Where the entries' columns are centred, in their own units; they are moved to the page's middle.</param>
    public BookList(float top, float bottom, float zoom = 1, float middle = 0)
    {
        this.zoom = zoom;
        Panel = Add(new dragMenuWindow((BookLook.PageWidth + 50, top - bottom)).At(0, (top + bottom) / 2));
        Entries = Panel.getWindowTransform().Add(new Node().Scaled(zoom).At(-middle * zoom, 0));
    }

    public dragMenuWindow Panel { get; }

    public Node Entries { get; }

    public void SetLength(float length) => Panel.setWindowSize(length * zoom);

    public void ScrollTo(float depth) => Panel.positionSet(Math.Clamp(depth * zoom, 0, Panel.getWindowScrollSizeY()));
}
