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
    public enum Spot { Title, High, Top, Upper, Middle, Lower, Low, Bottom, Foot, OverFace, UnderFace }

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
        // Over the costs and the hint that he puts in words: the vessels above and both ways to choose them stay in sight.
        [awakeScene] = Spot.Lower,
    };

    /// <summary>Rooms that open over a screen and have bands of their own, in the order they are looked for.</summary>
    static readonly (ESubSceneType Room, Spot Spot)[] BySubScene =
    [
        // Between the keys and the stands, over the slots' empty tops: the stands, what they say and the chests stay in sight.
        (ESubSceneType.TreasureScene, Spot.Upper),
        // Over the way home, which waits until he is done: the headline, the new monster, its name and the reward stay in sight.
        (ESubSceneType.itemWorldEndScene, Spot.Foot),
    ];

    static readonly Dictionary<ETUTO_CAPTER_DATA, Spot> ByLesson = new()
    {
        // A battle button at home is lit, or named as the way on: above the face instead, over the side buttons.
        [start_main] = Spot.OverFace,
        [after_artifactCollection_bgn] = Spot.OverFace,
        [after_eventQuest_home] = Spot.OverFace,
        [after_Challenge] = Spot.OverFace,
        [after_tower] = Spot.OverFace,
        // The artifacts that he gives are listed high on the screen, if they are owned already.
        [after_artifact] = Spot.Bottom,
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
        // Under the event's heroine, over her skirt and below the hint button: her face, the counters, the shop, the
        // artifacts, the hint and the battle stay in sight.
        [after_eventQuest] = Spot.Low,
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
