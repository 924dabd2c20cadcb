namespace Velmiora.Engine;

/// <summary>A button that shows its mark while it is on.</summary>
public sealed class Toggle : Button
{
    readonly Node mark;
    readonly Action<bool>? onChanged;

    /// <param name="onChanged">Called when the player flips it, never when code does.</param>
    public Toggle(string name, Node mark, Action<bool>? onChanged) : base(name, null, null)
    {
        this.mark = mark.Hidden();
        this.onChanged = onChanged;
    }

    public bool IsOn
    {
        get => mark.Active;
        set => mark.Active = value;
    }

    protected override void Click()
    {
        IsOn = !IsOn;
        onChanged?.Invoke(IsOn);
    }
}
