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
    public enum Spot { High, Top, Middle, Bottom, Home }

    static readonly Dictionary<ESceneType, Spot> ByScene = new()
    {
        // Over the heroine, clear of the buttons down both sides, the banner and the two battle buttons.
        [MainScene] = Spot.Home,
        // Over the stage's preview: the party, the pointed plate and the start button stay in sight.
        [BattleStartScene] = Spot.Top,
        // Over the heading and the selected monster: the vessels, the plates and the buttons below stay in sight.
        [ItemWorldScene] = Spot.Top,
        [CharaMenuScene] = Spot.Top,
        // Over the buttons and the party's plates: the summoned souls, the field and the result stay in sight.
        [GachaScene] = Spot.Bottom,
        [BattleScene] = Spot.Bottom,
        [itemWorldEndScene] = Spot.Bottom,
        [awakeScene] = Spot.Bottom,
    };

    static readonly Dictionary<ETUTO_CAPTER_DATA, Spot> ByLesson = new()
    {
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
        // The treasure room's slots and keys are high, and it opens over the home screen.
        if (SceneChanger.singleton.isSubScene(ESubSceneType.TreasureScene))
            return Spot.Bottom;
        return ByScene.GetValueOrDefault(SceneChanger.singleton.getCurrentScene(), Spot.Middle);
    }
}
