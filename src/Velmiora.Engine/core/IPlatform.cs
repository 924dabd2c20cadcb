namespace Velmiora.Engine;

/// <summary>What the game asks of the window and the desktop around it.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    void Quit();

    void OpenPage(Uri address);

    /// <summary>Draws the eye to the window without taking the focus.</summary>
    void RequestAttention();

    /// <summary>Turns the input method on, with its candidates beside <paramref name="caret"/> (in canvas units).</summary>
    void StartTextInput(Rect caret);

    /// <summary>Tells the input method where the caret has gone, so that its candidates open there.</summary>
    void PlaceTextInput(Rect caret);

    void StopTextInput();
}
