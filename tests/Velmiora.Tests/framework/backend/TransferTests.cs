/*
 * Exercises taking over another account's backup, from the first refusal messages to the state of
 * the save after the game has quit and started again. Authorised does the shared groundwork: it
 * stores a seasoned player's backup under one account, then lets a freshly launched player claim
 * it. Transfer starts the move and checks how the answer begins. The Drops callback decides which
 * requests get lost, so a test sets it after the groundwork, which itself needs a working
 * connection.
 */
using Velmiora.Backend;
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Framework;

public sealed class TransferTests : BackendClientFixture
{
    /// <summary>
    /// Walks through the refusals in the order they are met: no login because requests are dropped,
    /// then a login without a source account, then a source account that has stored no backup.
    /// </summary>
    [Fact]
    public void TheCommandNeedsALoginAndASource()
    {
        using var game = Launch();
        Drops = (_, _) => true;
        game.LogIn();
        Transfer(game, "サーバーと繋がっていません");

        // The connection has to be back before the restart, because the login made there is what
        // moves the answer on from the connection message to the missing source.
        Drops = (_, _) => false;
        StartAgain(game);
        Transfer(game, "引き継ぎ情報がありません");

        game.Save.serverAction.accountMove = Join("a").Id;
        Transfer(game, "ユーザデータ取得に失敗しました");
    }

    /// <summary>
    /// The cases are a missing record, a record that is not valid JSON, a version whose records go
    /// by other key names, and a version that is no number. With "88" the records still end in 3,
    /// while that version's keys end in 2, as the next test shows.
    /// </summary>
    [Theory]
    [InlineData("Story3", null)]
    [InlineData("minegame3", "{")]
    [InlineData("gamever", "88")]
    [InlineData("gamever", "new")]
    public void AnIncompleteBackupChangesNothing(string key, string? value)
    {
        using var game = Authorised(copies =>
        {
            // Removing first lets a null value stand for a missing key, while any other value
            // replaces the record.
            copies.Remove(key);
            if (value != null)
                copies[key] = value;
        });
        // Comparing the serialised text of three records shows up a take-over that applied some of
        // them before it met the bad one.
        string Records() => game.Save.CharaSave.getJson() + game.Save.Daily.getJson() + game.Save.serverAction.getJson();
        string before = Records();

        Transfer(game, "ユーザデータ取得に失敗しました");

        Assert.Equal(before, Records());
    }

    [Theory]
    [InlineData(88, "2")]
    [InlineData(87, "")]
    public void AnOlderVersionsBackupIsTakenOverEvenIfTheLastWriteFails(int version, string suffix)
    {
        using var game = Authorised(copies =>
        {
            // The keys are copied to a list first because the loop adds renamed entries to the
            // same dictionary. For version 88, "Story3" becomes "Story2" with its text unchanged.
            foreach (string key in copies.Keys.Where(key => key.EndsWith('3')).ToList())
            {
                copies.Remove(key, out string? text);
                copies[key[..^1] + suffix] = text!;
            }
            copies["gamever"] = $"{version}";
        });
        // Set only now, since Authorised has to log in and restart undisturbed. Just the writes of
        // the server actions record are lost; the other requests get through.
        Drops = (_, request) => Writes(request, ServerActions.Key);

        Transfer(game, "引き継ぎしました。");
        game.Tap("btnOk");
        game.WaitUntil(() => game.Platform.HasQuit);
        // With the connection restored, the next start can make up for the write that was lost.
        // Had the source stayed on record, locally or on the server, the last assertion would
        // fail.
        Drops = (_, _) => false;
        StartAgain(game);

        Assert.Equal(DriveOptions.DefaultTime.Date, game.Save.Daily.getLoginBonus_Time());
        Assert.NotEqual(0, (int)game.Save.Quest.getClearStage_mainstory());
        Assert.Equal(("", ""), (game.Save.serverAction.accountMove, ActionsOf(TokenOf(game)).AccountMove));
    }

    /// <summary>
    /// A take-over that cannot be written says what stood in the way, not that the backup could not be fetched, and
    /// that its OK closes the game.
    /// </summary>
    [Theory]
    [InlineData(StorageFault.NoRoom, "ディスクの空き容量が足りず、<br>引き継ぎできませんでした。")]
    [InlineData(StorageFault.NoAccess, "セーブデータのフォルダに書き込めず、<br>引き継ぎできませんでした。")]
    [InlineData(StorageFault.Damaged, "セーブデータに書き込めず、<br>引き継ぎできませんでした。")]
    public void ATakeOverThatCannotBeWrittenSaysWhy(StorageFault fault, string answer)
    {
        using var game = Authorised(_ => { });
        (game.App.SaveFile.RefuseWrites, game.App.SaveFile.RefusedAs) = (true, fault);

        Transfer(game, answer);
        Assert.EndsWith("（一度アプリを終了します）<R>", YesNoMenu.singleton.Message);
        // This OK does not quit at once: the unsaved progress raises a second question in the same
        // menu, and the game closes when that is answered with yes.
        game.Tap("btnOk");
        game.Wait(0.5f);
        // Progress that could not be saved is asked about before the game closes, and the question is not taken over.
        Assert.Equal(SaveTrouble.QuitText(fault), YesNoMenu.singleton.Message);
        game.Tap("btnYes");
        game.WaitUntil(() => game.Platform.HasQuit);
    }

    [Fact]
    public void HomeIsLeftToTheCharactersThatTheAccountTakenOverHolds()
    {
        using var game = Authorised(_ => { });
        var setting = game.Save.Setting;
        // Home's switches live in the settings, which stay: this player had switched on characters the other never met.
        foreach (var chara in Everyone())
            setting.HomeChara_setEnable(chara, true);
        // One switch is turned off as well, so if the account holds this character, merely
        // dropping the ones it lacks would not give the expected list.
        setting.HomeChara_setEnable(EEventCharaGrp.velmiora, false);

        Transfer(game, "引き継ぎしました。");
        game.Tap("btnOk");
        game.WaitUntil(() => game.Platform.HasQuit);
        StartAgain(game);

        var (named, story) = (game.Save.Named, game.Save.Story);
        // The comparison below is sensitive to order: named characters come first, then the extra
        // ones, then the released illustrations, each group by rising index.
        EEventCharaGrp[] held =
        [
            .. Enumerable.Range(0, (int)NamedChara_Index.MAX).Select(n => (NamedChara_Index)n).Where(named.isCharaHave)
                .Select(bustupChara.getEventCharaGrp_fromNamedChara_Index),
            .. Enumerable.Range(0, (int)EXHomeChara_Index.max).Select(n => (EXHomeChara_Index)n).Where(named.isEXCharaHave)
                .Select(bustupChara.getEventCharaGrp_fromEXChara_Index),
            .. Enumerable.Range(0, (int)EThankyouIllustGrp.max).Where(n => story.isIllustRelease((EThankyouIllustGrp)n))
                .Select(n => EEventCharaGrp.illust1 + n),
        ];
        // Without this, two empty lists would count as a match and prove nothing.
        Assert.NotEmpty(held);
        Assert.Equal(held, game.Save.Setting.EnabledHomeCharas());
    }

    /// <summary>
    /// The same three groups as in the test above, but without asking what is owned. MAX and max
    /// are exclusive bounds, and the illustrations are reached by counting up from illust1.
    /// </summary>
    static IEnumerable<EEventCharaGrp> Everyone() =>
        Enumerable.Range(0, (int)NamedChara_Index.MAX).Select(n => bustupChara.getEventCharaGrp_fromNamedChara_Index((NamedChara_Index)n))
            .Concat(Enumerable.Range(0, (int)EXHomeChara_Index.max).Select(n => bustupChara.getEventCharaGrp_fromEXChara_Index((EXHomeChara_Index)n)))
            .Concat(Enumerable.Range(0, (int)EThankyouIllustGrp.max).Select(n => EEventCharaGrp.illust1 + n));

    /// <summary>
    /// Compares only the start of the message, since some answers go on with a note that the app
    /// will close. The half second gives the answer time to appear.
    /// </summary>
    static void Transfer(Driver game, string answer)
    {
        Client.StartAccountMove();
        game.Wait(0.5f);
        Assert.StartsWith(answer, YesNoMenu.singleton.Message);
    }

    /// <summary>A new player who may take over the backup of a seasoned one.</summary>
    Driver Authorised(Action<Dictionary<string, string>> alterBackup)
    {
        var source = Join("a");
        using (var seasoned = Driver.Start(Preset.Middle))
        {
            // ToDictionary throws on a duplicate key, so the two writes of a backup must not share
            // one.
            var copies = Backup.FirstWrite(seasoned.Save).Values.Concat(Backup.SecondWrite(seasoned.Save).Values).ToDictionary();
            alterBackup(copies);
            Service.SetUserData(source.Token, copies);
        }
        // The order matters: the player ID used for the authorisation is read after the login, and
        // the restart comes last so that the game starts with the permission already granted.
        var game = Launch();
        game.LogIn();
        Desk.AuthoriseTransfer(source.Id, game.Save.Backend.playerID);
        StartAgain(game);
        return game;
    }
}
