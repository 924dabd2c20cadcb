/*
 * Photographs the story scenes: the opening narration with its skip dialog, then a series of short
 * scripts, each showing one stage command. The scripts replace the text of a real event through
 * OpenStory, all within one running game, so the fade is reset between them.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Shots;

sealed class StoryTour : ITour
{
    /// <summary>
    /// The trailing separator lets a script be appended directly. It sets the background, brings in
    /// both characters and waits for them, so what follows starts on a full stage.
    /// </summary>
    const string Pair = "*bg Ajito,0 | *chara_in 0,ヴェルミオラ,L | *chara_in 1,アリシア笑,R | *wait | ";

    /// <summary>Each script stops on what its picture is to show.</summary>
    static readonly (string Name, string Script)[] Scenes =
    [
        ("title", Pair + "*title | *touch_wait"),
        ("speech", Pair + "*name アリシア笑 | *mess | おはようございます、<b>ヴェルミオラ様<B>。 | 今朝のスープには、<r>とっておきの薬草<R>をね、 | 三種類も入れてしまいました。おかわりもどうぞ。"),
        ("question", Pair + "*name ヴェルミオラ困 | *question3 どこへ行こう？,森へ行く,町へ行く,もうひと眠りする"),
        ("companion", Pair + "*newChara 黒騎士,中身のない<b>鉄壁の鎧<B>。<N>名前は捨てた。<N>飲めないのに酒が好き。"),
        ("blackboard", Pair + "*Blackboard 今日の授業：<b>属性<B> | *Blackboard 火は<r>風<R>に強い | *Blackboard 風は<r>水<R>に強い | *Blackboard 水は<r>火<R>に強い | *name アリシア | *mess | ここ、試験に出ますよ。"),
        ("blackboard_classroom", "*bg arisia_teacher,0 | *chara_in 0,ヴェルミオちゃん,L,0.6 | *chara_in 1,アリシア先生,R,0.6 | *wait | "
            + "*Blackboard 一、<b>召喚<B>で器を手に入れる | *Blackboard 二、<b>灯核<B>で従魔にする | *Blackboard 三、<r>出撃<R>する | *name アリシア先生 | *mess | やることは三つ。"),
        ("explanation", Pair + "*tutogrp_set tuto_sukumi,520 | *name アリシア | *mess | これが三すくみ。"),
        ("illustration", Pair + "*eventgrp_set lastscene_03 | *name ヴェルミオラ | *mess | 点呼をとるよ。……よし、全員いるね。"),
        ("curtain", Pair + "*curtain | *curtain_open 30 | *touch_wait"),
        ("dark", Pair + "*fade_out | *name ストラディック辺境伯 | *mess | ……明かりを消したのは誰だ。"),
        ("next", Pair + "*nexttitle"),
    ];

    public void Walk(Album album)
    {
        using var game = Driver.Start();
        game.Tap("btnStart");
        game.WaitFor(ESceneType.EventScene);
        album.Take(game, "story_narration");
        game.Tap("btnSkip");
        album.Take(game, "story_skip");
        game.Tap("btnSkipNo");

        // Same stage, but opened with a *Synopsis command that has no text after it, to show the
        // skip dialog in its plain form.
        game.OpenStory(eventFileName.main01_02, "*Synopsis | " + Pair + "*touch_wait");
        game.Back();
        album.Take(game, "story_skip_plain");
        foreach (var (name, script) in Scenes)
        {
            // A script may end on a dark screen, as the one with *fade_out does, so each pass
            // fades in and waits before opening the next.
            FadeSystem.singleton.setFadeIn();
            game.Wait(0.6f);
            game.OpenStory(eventFileName.main01_02, script);
            game.Wait(0.9f);
            album.Take(game, "story_" + name);
        }
    }
}
