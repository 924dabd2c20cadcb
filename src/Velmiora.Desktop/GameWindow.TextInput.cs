using SDL;
using Velmiora.Engine;
using static SDL.SDL3;

namespace Velmiora.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Over X11 the input method lets the first key typed into a field that has just started text input past it as a
    /// bare letter, however long after it comes (ｔあかはし for たかはし): there text input starts with the window and
    /// stays on, and only the field that has the focus takes what the input method gives.
    /// </summary>
    bool takesTextThroughout;

    Rect? caretOnCanvas;
    (int X, int Y, int Width, int Height) caretTold;

    public void StartTextInput(Rect caret)
    {
        caretTold = default;
        PlaceTextInput(caret);
        if (!takesTextThroughout)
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
        // What the field showed of a word still composed went into it as it lost the focus, and the input method
        // is to let go of it.
        SDL_StopTextInput(window);
        if (takesTextThroughout)
            SDL_StartTextInput(window);
    }

    /// <summary>The caret in the window's own units, those of pointer events, as the input method wants it.</summary>
    public static (int X, int Y, int Width, int Height) TextInputArea(Viewport view, Rect caret)
    {
        var area = Rect.Between(view.ToPixels((caret.Left, caret.Top)), view.ToPixels((caret.Right, caret.Bottom)));
        int left = (int)MathF.Floor(area.Left), top = (int)MathF.Floor(area.Bottom);
        return (left, top, Math.Max(1, (int)MathF.Ceiling(area.Right) - left), Math.Max(1, (int)MathF.Ceiling(area.Top) - top));
    }

    void TakeTextThroughout()
    {
        takesTextThroughout = SDL_GetCurrentVideoDriver() == "x11";
        if (takesTextThroughout)
            SDL_StartTextInput(window);
    }

    /// <summary>A word begun where no field has the focus would be composed where nobody sees it: it is let go at once.</summary>
    void Compose(Input input, string unfinished)
    {
        if (input.Focus != null)
            input.Focus.Compose(unfinished);
        else if (unfinished != "" && takesTextThroughout)
            StopTextInput();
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
