/*
 * Checks a command's fields against a table before the command is run. Forms pairs groups of
 * commands with one rule per field, FieldsOf spreads that out to one entry per command, and
 * FaultOf applies the rules in order and reports the first that fails. The static fields must keep
 * their order, since each table is built from what stands above it.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Story.EEventCmdType;

namespace Velmiora.Game.Story;

/// <summary>What the fields of each command must hold. The player skips a command that breaks these rules; the check reports it.</summary>
public static class StoryGrammar
{
    static readonly FieldRule Any = new("text", _ => true);
    /// <summary>
    /// An empty field passes here, as it does for Number and Slot. "1.5" and values beyond the
    /// range of an int fail.
    /// </summary>
    static readonly FieldRule Whole = new("a whole number", text => text == "" || int.TryParse(text, out _));
    /// <summary>
    /// Parsing alone would let "NaN" through; the finite test turns it away.
    /// </summary>
    static readonly FieldRule Number =
        new("a number", text => text == "" || (float.TryParse(text, out float value) && float.IsFinite(value)));
    /// <summary>
    /// Parsing as unsigned rejects "-1", so the upper bound is the only one left to test.
    /// </summary>
    static readonly FieldRule Slot =
        new("an actor slot", text => text == "" || (uint.TryParse(text, out uint slot) && slot < eventRoot.ActorSlots));
    static readonly FieldRule Portrait = new("a portrait's name", text => bustupChara.GetBustupDataID(text) >= 0);
    /// <summary>
    /// Accepts a portrait's name with an expression's kanji on its end, by cutting that off before
    /// the lookup. Plain Portrait looks up the field as it stands.
    /// </summary>
    static readonly FieldRule Actor = Portrait with { Accepts = text => Portrait.Accepts(StoryEntry.getBustupFace(text).Name) };

    /// <summary>
    /// A rule's place in the list is the number of its field, so Any is needed to hold a place: in
    /// chara_in it keeps Number on the fourth field.
    /// </summary>
    static readonly (EEventCmdType[] Commands, FieldRule[] Fields)[] Forms =
    [
        ([chara_in, shadowchara_in], [Slot, Actor, Any, Number]),
        ([chara_in_warp, shadowchara_in_warp], [Slot, Actor]),
        ([chara_move], [Slot, Any, Number]),
        ([chara_addmove], [Slot, Whole, Number]),
        ([chara_addwarp, chara_sideStep, chara_sideStepR, chara_sideStepL, chara_fade], [Slot, Whole]),
        ([chara_change], [Slot, Portrait]),
        ([chara_jump], [Slot, Whole, Whole]),
        ([chara_del, chara_buru, chara_end_buru, chara_buruY, chara_end_buruY, chara_bow, chara_highjump], [Slot]),
        ([narration, wait_time, gosub, bgm_stop, curtain_open, curtain_close], [Whole]),
        ([random_branch, onRandomGoto, guerrilla_random_success], [Whole]),
        ([scroll, scroll_add], [Whole, Number]),
        ([quake], [Whole, Whole]),
        ([bg], [Member<BG_TYPE>("a background"), Whole]),
        ([eventgrp_set], [Member<EEventGrp>("a story picture")]),
        ([tutogrp_set], [Member<ETutoEventGrp>("an explanatory picture"), Whole]),
        ([effect_play], [Member<EffectType>("an effect"), Slot]),
        ([effect_play_pos], [Member<EffectType>("an effect"), Whole, Whole]),
        ([bgm_play], [Member<BGM_TYPE>("a piece of music")]),
        ([SE_Play, LoopSE_Play], [Member<SE_TYPE>("a sound")]),
        ([artifact_get], [Member<artifactType>("an artifact")]),
        ([newChara], [Portrait]),
        ([add_guerrillaFlag, guerrillaFlag_branch], [Member<EGUERRILLA_EVENT_FLAG>("a gate flag")]),
    ];

    /// <summary>
    /// A command may stand in only one form: a second entry for it would make ToDictionary throw.
    /// </summary>
    static readonly Dictionary<EEventCmdType, FieldRule[]> FieldsOf =
        Forms.SelectMany(form => form.Commands, (form, command) => (command, form.Fields)).ToDictionary();

    /// <summary>What is wrong with a command's fields; null when it can run.</summary>
    public static string? FaultOf(StoryEntry entry)
    {
        // A command without a form has no rules and passes, and fields beyond the last rule go
        // unchecked.
        foreach (var (index, rule) in FieldsOf.GetValueOrDefault(entry.Command, []).Index())
        {
            if (!rule.Accepts(entry.Field(index)))
                return $"*{entry.Command} needs {rule.Wanted}, not \"{entry.Field(index)}\"";
        }
        return null;
    }

    /// <summary>The markers at either end of an enumeration name nothing.</summary>
    static FieldRule Member<T>(string wanted) where T : struct, Enum =>
        new(wanted, text => text is not ("none" or "max" or "MAX") && enumData.TryGetEnum<T>(text, out _));

    /// <summary>
    /// Wanted completes the phrase "needs ..." in the fault, so it carries its own article.
    /// </summary>
    sealed record FieldRule(string Wanted, Func<string, bool> Accepts);
}
