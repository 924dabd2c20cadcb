using SDL;
using Velmiora.Engine;
using static SDL.SDL3;

namespace Velmiora.Desktop;

public sealed unsafe partial class GameWindow
{
    Rect? caretOnCanvas;
    (int X, int Y, int Width, int Height) caretTold;

    public void StartTextInput(Rect caret)
    {
        caretTold = default;
        PlaceTextInput(caret);
        SDL_StartTextInput(window);
    }

    public void PlaceTextInput(Rect caret)
    {
        caretOnCanvas = caret;
        TellCaret();
    }

    public void StopTextInput()
    {
        caretOnCanvas = null;
        SDL_StopTextInput(window);
    }

    /// <summary>The caret in the window's own units, those of pointer events, as the input method wants it.</summary>
    public static (int X, int Y, int Width, int Height) TextInputArea(Viewport view, Rect caret)
    {
        var area = Rect.Between(view.ToPixels((caret.Left, caret.Top)), view.ToPixels((caret.Right, caret.Bottom)));
        int left = (int)MathF.Floor(area.Left), top = (int)MathF.Floor(area.Bottom);
        return (left, top, Math.Max(1, (int)MathF.Ceiling(area.Right) - left), Math.Max(1, (int)MathF.Ceiling(area.Top) - top));
    }

    /// <summary>Also after every look at the events, since the window may have been resized, turned or made full screen.</summary>
    void TellCaret()
    {
        if (caretOnCanvas is not { } caret || TextInputArea(PointerSpace, caret) is var area && area == caretTold)
            return;
        caretTold = area;
        var place = new SDL_Rect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
        SDL_SetTextInputArea(window, &place, 0);
    }
}
