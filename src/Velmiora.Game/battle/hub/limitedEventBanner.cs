using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>The home screen's way into the limited event: its logo, its kind and when it ends.</summary>
public sealed class limitedEventBanner : Button
{
    public limitedEventBanner(string name, Action onClick) : base(name, grpResurce.singleton.getEventLogo(EventQuests.Limited), onClick)
    {
        Size = (316, 124);
        if (Picture == null)
            return;
        Add(Ui.Tag(gameRoot.isEventQuest_miniEvent(EventQuests.Limited) ? "収集イベント" : "イベントクエスト", Palette.Rose, 250).At(30, 72));
        Add(Ui.Face(grpResurce.singleton.getMiniFaceGrp(eventBtlMainRoot.LookOf(EventQuests.Limited).charaGrp), 72).At(-118, 86));
        Add(Ui.Panel(Frames.Pill, 290, 44).At(0, -66).Holding(Ui.Text(EventQuests.Deadline, TextStyles.Small, 264).Font(28)));
    }
}
