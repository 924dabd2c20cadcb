using Velmiora.Game.Framework;
using static Velmiora.Game.Framework.ESceneType;
using static Velmiora.Game.Story.ETUTO_CAPTER_DATA;

namespace Velmiora.Game.Story;

/// <summary>
/// Where the guide stands in a lesson: in a band of the screen that holds neither the control that is lit
/// nor what the lesson talks about. Each screen has its band, and a lesson about another part of it has its own.
/// </summary>
public static class GuidePlaces
{
    public enum Spot { Title, High, Top, Middle, Bottom, OverFace, UnderFace }

    static readonly Dictionary<ESceneType, Spot> ByScene = new()
    {
        // He speaks to whoever stands at home: below their face, over the battle buttons and the banners.
        [MainScene] = Spot.UnderFace,
        // Over the stage's preview: the party, the pointed plate and the start button stay in sight.
        [BattleStartScene] = Spot.Top,
        // Over the heading and the selected monster: the vessels, the plates and the buttons below stay in sight.
        [ItemWorldScene] = Spot.Top,
        [CharaMenuScene] = Spot.Top,
        // Over the buttons and the party's plates: the summoned souls, the field and the result stay in sight.
        [GachaScene] = Spot.Bottom,
        [BattleScene] = Spot.Bottom,
        [awakeScene] = Spot.Bottom,
    };

    /// <summary>Rooms that open over a screen and have bands of their own, in the order they are looked for.</summary>
    static readonly (ESubSceneType Room, Spot Spot)[] BySubScene =
    [
        // Over the slots: the keys above and the chests below stay in sight.
        (ESubSceneType.TreasureScene, Spot.Middle),
        // Over the forging's title: the new monster, its plate and the reward stay in sight.
        (ESubSceneType.itemWorldEndScene, Spot.Title),
    ];

    static readonly Dictionary<ETUTO_CAPTER_DATA, Spot> ByLesson = new()
    {
        // A battle button at home is lit: above the face instead, over the side buttons.
        [start_main] = Spot.OverFace,
        [after_artifactCollection_bgn] = Spot.OverFace,
        // The ten summons are lit low on the screen.
        [gacha_gacha] = Spot.Middle,
        // The souls gained, the skill menu's top row and the awakening window are all high on the screen.
        [Sacrifice_sacrificed] = Spot.Bottom,
        [after_DNAMenu_DNAMenu] = Spot.Bottom,
        [after_awakeMenuEX] = Spot.Bottom,
        // The monsters to choose from, and the place where the awakening button comes, just above them.
        [after_awakeMenu] = Spot.High,
        // The artifact collection's first rows.
        [after_artifactCollection_point] = Spot.Bottom,
        [after_artifactCollection_main] = Spot.Bottom,
        [after_limitbreak] = Spot.Bottom,
        // Lessons about the enemy and its field, shown in the stage's preview.
        [after_challenge_stg1] = Spot.Bottom,
        [after_challenge_stg2] = Spot.Bottom,
        [after_challenge_stg3] = Spot.Bottom,
        [after_challenge_stg5] = Spot.Bottom,
        [after_challenge_stg6] = Spot.Bottom,
        [after_multi_battle] = Spot.Bottom,
        [after_field_noHeal] = Spot.Bottom,
        [after_field_critical] = Spot.Bottom,
        [after_artifactCollection_creaturetype] = Spot.Bottom,
    };

    /// <summary>The band for the lesson on the screen that is shown now.</summary>
    public static Spot For(ETUTO_CAPTER_DATA chapter)
    {
        if (ByLesson.TryGetValue(chapter, out var spot))
            return spot;
        foreach (var (room, inRoom) in BySubScene)
            if (SceneChanger.singleton.isSubScene(room))
                return inRoom;
        return ByScene.GetValueOrDefault(SceneChanger.singleton.getCurrentScene(), Spot.Middle);
    }
}
