using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Growth;

/// <summary>The head of the rank-up and awakening windows: the monster on the left, its stars on the right.</summary>
sealed class RankPortrait : Node
{
    const float StarPitch = 76;

    readonly Image[] imgStar = [.. Enumerable.Range(0, 5).Select(_ => new Image().Sized(76, 76))];

    public RankPortrait()
    {
        Anchor = (0.5f, 1);
        Add(objCharaRoot = new Pedestal(260, objCharaGrp).At(-280, -316));
        Add(new Node().Holding([.. imgStar]).At(170, -123));
    }

    public charaGrpPrefab objCharaGrp { get; } = new(0.92f);

    /// <summary>The monster on its pedestal, which the awakening window sets lower once awakening is open.</summary>
    public Node objCharaRoot { get; }

    public void initMenu_chara(ESAVECHR_INDEX slot)
    {
        var stats = saveData.singleton.CharaData.getData(slot);
        objCharaGrp.setGrp(stats.getGrp());
        int plain = stats.getRare() switch
        {
            Chara_Rare.spirit => 3,
            Chara_Rare.named => 4,
            var rare => (int)rare + 1,
        };
        int shown = Math.Min(plain + stats.Awake, imgStar.Length);
        foreach (var (index, star) in imgStar.Index())
        {
            star.Active = index < shown;
            star.Picture = grpResurce.singleton.getRareStar(awakened: index >= plain);
            star.X = (index - (shown - 1) / 2f) * StarPitch;
        }
    }
}
