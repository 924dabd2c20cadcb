using Velmiora.Engine;

namespace Velmiora.Dev.Driving;

/// <summary>A desktop that only remembers what it was asked.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Clipboard { get; set; } = "";

    public bool HasQuit { get; private set; }

    public bool IsTakingText { get; private set; }

    public int AttentionRequests { get; private set; }

    public List<Uri> OpenedPages { get; } = [];

    public void Quit() => HasQuit = true;

    public void OpenPage(Uri address) => OpenedPages.Add(address);

    public void RequestAttention() => AttentionRequests++;

    public void StartTextInput(Rect field) => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;
}
