using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Home;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>A result of medals. It keeps the look of a stone until the reveal is over.</summary>
sealed class slimeObject() : ResultStone(Palette.Gold, 6)
{
    readonly Image objStone = Ui.Icon(Picture.Load("ui/summon/medal_stone"), 180);
    readonly InventoryItemPlate objItem = new();

    /// <summary>Out as a stone: the medals show only once the reveal is over.</summary>
    public void showSlime() => (objStone.Active, objItem.Active, Active) = (true, false, true);

    public void changeItem()
    {
        (objStone.Active, objItem.Active) = (false, true);
        objItem.Scale = (0, 1);
        objItem.ScaleTo(1, 0.25f).Eased(Ease.OutBack2);
    }

    protected override Node Build() => new Node { Ui.Icon(Art.Glow, 320).Tinted(Light), objStone, objItem.Hidden() };

    protected override void Awake() => objItem.Init(InventoryType.evoStone, SummonResult.Medals);
}
