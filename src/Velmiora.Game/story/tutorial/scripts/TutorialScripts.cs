using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Story.TUTO_CMD;
using static Velmiora.Game.Story.TutorialGifts;

namespace Velmiora.Game.Story;

/// <summary>
/// The script of every chapter. Each ends on endTuto, which hands the screen back; on end, which leaves the mask up
/// for the player's next press; or on stop, which waits for the change of scene that the script has begun.
/// </summary>
public static partial class TutorialScripts
{
    const string SpecialFind = "特別なアーティファクトを<N>入手しましたぞ！";

    public static IReadOnlyDictionary<ETUTO_CAPTER_DATA, TUTO_DATA[]> All { get; } = new[]
    {
        FirstTime, Growth, Battles, Notices, Gifts,
        ForStages.ToDictionary(gift => gift.Chapter, ScriptOf),
        ForRanks.ToDictionary(gift => gift.Chapter, ScriptOf),
        ForHearts.ToDictionary(gift => gift.Chapter, ScriptOf),
    }.SelectMany(scripts => scripts).ToDictionary();

    static TUTO_DATA[] ScriptOf(StageGift gift) =>
    [
        nekoMove,
        Say("<b>ヴェルミオラ様<B>、<N>新しいアーティファクト<N>ですぞ！"),
        Give(gift.Artifact),
        Say(gift.LastWords),
        endTuto,
    ];

    static TUTO_DATA[] ScriptOf(RankGift gift) =>
    [
        nekoMove,
        Say($"<b>{gift.Name}<B>の<N><r>召喚ランク<R>が上がりましたね！"),
        Say(SpecialFind),
        Give(gift.Artifact),
        Say(Farewell),
        endTuto,
    ];

    static TUTO_DATA[] ScriptOf(HeartGift gift) =>
    [
        nekoMove,
        Say($"<b>{gift.Name}の心<B>が<N>集まりましたね！"),
        Say(SpecialFind),
        new(gift.Tier == 1 ? creatureHeart1 : creatureHeart2) { creatureType = gift.Tribe },
        Give(gift.Artifact),
        Say(Farewell),
        endTuto,
    ];

    static TUTO_DATA Say(string text) => new(message) { message = text };

    /// <summary>Words that stay up while the script goes on.</summary>
    static TUTO_DATA Prompt(string text) => new(message_noWait) { message = text };

    /// <summary>Lights a button, and lets nothing else be pressed.</summary>
    static TUTO_DATA Offer(TUTO_BTN_TYPE button, float x, float y, float scale = 1) =>
        new(mask) { btn = button, vec = (x, y), scale = scale };

    /// <summary>Lights a control that is only to be looked at.</summary>
    static TUTO_DATA Spotlight(string control, float x, float y) => new(mask) { Control = control, vec = (x, y) };

    static TUTO_DATA Point(float x, float y, int rot) => new(Arrow) { vec = (x, y), rot = rot };

    static TUTO_DATA Show(TUTO_PICTURE page) => new(picture) { picture = page };

    static TUTO_DATA Taught(saveData.AFTERTUTO_TYPE lesson) => new(saveAfterTuto) { afterType = lesson };

    static TUTO_DATA Give(artifactType artifact) => new(artifactGet) { artifact = artifact };

    static TUTO_DATA Give(InventoryType item, int count) => new(itemGet_force) { item = item, itemNum = count };

    /// <summary>For a chapter that is played again if the game is closed in the middle of it.</summary>
    static TUTO_DATA GiveIfLacking(InventoryType item, int count) => new(itemGet) { item = item, itemNum = count };
}
