using Velmiora.Engine;

namespace Velmiora.Dev.Driving;

/// <summary>A desktop that only remembers what it was asked.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Clipboard { get; set; } = "";

    public bool HasQuit { get; private set; }

    public bool IsTakingText { get; private set; }

    /// <summary>Where the input method was last told the caret is, in canvas units.</summary>
    public Rect Caret { get; private set; }

    public int AttentionRequests { get; private set; }

    public List<Uri> OpenedPages { get; } = [];

    public void Quit() => HasQuit = true;

    public void OpenPage(Uri address) => OpenedPages.Add(address);

    public void RequestAttention() => AttentionRequests++;

    public void StartTextInput(Rect caret) => (IsTakingText, Caret) = (true, caret);

    public void PlaceTextInput(Rect caret) => Caret = caret;

    public void StopTextInput() => IsTakingText = false;
}
