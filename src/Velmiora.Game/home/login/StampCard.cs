using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>A login card: a plate for each day, stamped up to yesterday.</summary>
sealed class StampCard : Node
{
    const float Pitch = 180;
    const float RowHeight = 180;
    const float FirstRowY = -155;

    /// <summary>The plates are drawn smaller than elsewhere, so that each day's name fits between the rows.</summary>
    const float PlateScale = 0.86f;

    /// <summary>The top of the card, from which the plates hang.</summary>
    const float PlatesTop = 223;

    Node todaysStamp = null!;
    InventoryItemPlate todaysPlate = null!;

    public void Show(LoginBonusType type)
    {
        string title = type switch
        {
            LoginBonusType.startup => "スタートダッシュボーナス",
            LoginBonusType.comeback => "おかえりなさいボーナス",
            _ => "ログインボーナス",
        };
        var (days, today) = LoginRules.Card(type);
        DestroyChildren();
        Add(Ui.Panel(Frames.Window, 1020, 520).At(0, 35).Holding(Ui.Panel(Frames.Paper, 968, 414).At(0, -26), Ui.Header(title, 820).At(0, 249)));
        var plates = Add(new Node("plates").At(0, PlatesTop));
        for (int day = 0; day < days.Count; day++)
        {
            var cell = plates.Add(new Node { Position = PlatePosition(type, day) });
            cell.Add(Ui.Text($"{day + 1}日目", TextStyles.Ink).Font(28).Colored(day == today ? Palette.RoseDark : Palette.Ink).At(0, 84));
            var plate = cell.Add(new InventoryItemPlate().Scaled(PlateScale));
            plate.Init(days[day].itemType, days[day].num);
            var stamp = cell.Add(Stamp());
            stamp.Active = day < today;
            // The round stamp cannot reach the corner where the count stands, so a day that is taken shows no count.
            plate.txtNum.Active = !stamp.Active;
            if (day == today)
                (todaysStamp, todaysPlate) = (stamp, plate);
        }
    }

    /// <summary>
    /// The place of a day's plate. Rows of four and of three are staggered, so that the shorter row under them is centred.
    /// </summary>
    public static Vec2 PlatePosition(LoginBonusType type, int day)
    {
        int perRow = type switch { LoginBonusType.startup => 5, LoginBonusType.comeback => 3, _ => 4 };
        int column = day % perRow, row = day / perRow;
        float stagger = type == LoginBonusType.startup ? 0 : Pitch / 2 * row;
        return (stagger + Pitch * column - Pitch * (perRow - 1) / 2, FirstRowY - RowHeight * row);
    }

    public void StampToday()
    {
        todaysStamp.Active = true;
        todaysPlate.txtNum.Active = false;
        todaysStamp.Get<Image>("stamp").Scaled(2 * PlateScale).ScaleTo(PlateScale, 0.2f).Eased(Ease.InQuad);
    }

    static Image Stamp() => Ui.Panel(Frames.Shade, 134, 134)
        .Holding(new Image(Picture.Load("ui/home/stamp")).Named("stamp").Scaled(PlateScale).Rotated(12));
}
