/*
 * Shows the monster on a pedestal with a row of rarity stars, and plays its part in the ceremony.
 * initChara must come first, as it sets the picture and the starting stars. The scene then slides
 * the figure between its base and picker positions, makes it swell and flash as souls arrive, and
 * finally adds one awakened star.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>The monster that is being awakened, over its rarity stars.</summary>
sealed class AwakenedFigure : Behaviour
{
    const float BaseY = 550;
    const float SelectingY = 750;
    const float PLATEANIM_TIME = 0.3f;
    const float StarPitch = 56;

    readonly charaGrpPrefab imgMainChara = new(1.25f);
    readonly Node objMainChara_root = new();
    readonly Node objStar = new Node("stars").At(0, -128);

    public void initChara(ESAVECHR_INDEX slot)
    {
        var chara = saveData.singleton.CharaData.getData(slot);
        imgMainChara.setGrp(chara.getGrp());
        // Named characters get 4 stars. Other rarities are capped at 2 before one is added, so 0
        // gives 1 star, 1 gives 2, and 2 or more gives 3.
        int stars = chara.getRare() == Chara_Rare.named ? 4 : Math.Min((int)chara.getRare(), 2) + 1;
        for (int i = 0; i < stars; i++)
            AddStar(awakened: false);
        objStar.X = StarRowX;
    }

    public void moveSelectingPos() => this.MoveYTo(SelectingY, awakeSeed.MoveSeconds);

    public void moveBasePos() => this.MoveYTo(BaseY, awakeSeed.MoveSeconds);

    /// <summary>Swells as a soul enters it.</summary>
    public void doCharaMiniAnim(bool isLast)
    {
        SoundRoot.singleton.PlaySE(isLast ? SE_TYPE.Summon_BIG : SE_TYPE.Gacha_drop);
        objMainChara_root.ScaleTo(isLast ? 1.2f : 1.075f, isLast ? PLATEANIM_TIME + 0.2f : 0.075f).Yoyo(2);
    }

    /// <summary>
    /// The flash climbs for 0.3 seconds; its fade is held back by 0.3 seconds and then takes as
    /// long again.
    /// </summary>
    public void doCharaFlash() => this.Animate(PLATEANIM_TIME, share => objMainChara_root.Flash = share)
        .Then(this.Animate(PLATEANIM_TIME, share => objMainChara_root.Flash = 1 - share).Delayed(0.3f));

    public void AddAwakenedStar()
    {
        AddStar(awakened: true).Scaled(2).ScaleTo(1, 0.5f);
        // The new star is already counted, so the row slides to its new centre: from -56 to -84
        // when three stars become four.
        objStar.MoveXTo(StarRowX, 0.5f);
    }

    protected override Node Build()
    {
        Y = BaseY;
        return new Node { new Pedestal(340, objMainChara_root.Holding(imgMainChara)).At(0, -90), objStar };
    }

    /// <summary>
    /// Centres the row on its parent. Three stars give (1 - 3) * 56 / 2 = -56, which puts them at
    /// -56, 0 and 56.
    /// </summary>
    float StarRowX => (1 - objStar.Children.Count) * StarPitch / 2;

    /// <summary>
    /// The child count is read before the star is added, so the first star lands at 0 and the next
    /// at 56.
    /// </summary>
    Image AddStar(bool awakened) =>
        objStar.Add(Ui.Icon(grpResurce.singleton.getRareStar(awakened), awakened ? 76 : 62).At(objStar.Children.Count * StarPitch, 0));
}
