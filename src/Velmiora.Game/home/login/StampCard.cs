using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>A login card: a plate for each day, stamped up to yesterday.</summary>
sealed class StampCard : Node
{
    const float Pitch = 184;
    const float RowHeight = 226;

    Node todaysStamp = null!;

    public void Show(LoginBonusType type)
    {
        var (title, perRow) = type switch
        {
            LoginBonusType.startup => ("スタートダッシュボーナス", 5),
            LoginBonusType.comeback => ("おかえりなさいボーナス", 3),
            _ => ("ログインボーナス", 4),
        };
        var (days, today) = LoginRules.Card(type);
        DestroyChildren();
        Add(Ui.Panel(Frames.Window, 1020, 590).Holding(Ui.Panel(Frames.Paper, 968, 484).At(0, -26), Ui.Header(title, 820).At(0, 284)));
        for (int day = 0; day < days.Count; day++)
        {
            int row = day / perRow, inRow = Math.Min(perRow, days.Count - row * perRow);
            var cell = Add(new Node().At((day % perRow - (inRow - 1) / 2f) * Pitch, 68 - row * RowHeight));
            cell.Add(Ui.Text($"{day + 1}日目", TextStyles.Ink).Font(30).Colored(day == today ? Palette.RoseDark : Palette.Ink).At(0, 102));
            cell.Add(new InventoryItemPlate()).Init(days[day].itemType, days[day].num);
            var stamp = cell.Add(Stamp());
            stamp.Active = day < today;
            if (day == today)
                todaysStamp = stamp;
        }
    }

    public void StampToday()
    {
        todaysStamp.Active = true;
        todaysStamp.Get<Image>("stamp").Scaled(2).ScaleTo(1, 0.2f).Eased(Ease.InQuad);
    }

    static Image Stamp() => Ui.Panel(Frames.Shade, 156, 156).Holding(new Image(Picture.Load("ui/home/stamp")).Named("stamp").Rotated(12));
}
