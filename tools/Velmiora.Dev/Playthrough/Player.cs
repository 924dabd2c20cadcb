using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Playthrough;

/// <summary>The hands of someone who plays: each tap waits out whatever the game has put in the way.</summary>
public sealed partial class Player(Driver game)
{
    const int MostTries = 20;
    const float WheelNotch = 160;

    public Driver Game => game;

    public saveData Save => game.Save;

    public int StagesCleared => (int)Save.Quest.getClearStage_mainstory();

    /// <summary>The frame after which nothing new is begun.</summary>
    public long Deadline { get; set; }

    public bool HasTime => game.Frames < Deadline;

    bool IsHome => game.Scene == ESceneType.MainScene && !SceneChanger.singleton.SubScenes.Except([ESubSceneType.tutoScene]).Any();

    public int Holds(InventoryType item) => Save.Inventory.getResource(item);

    /// <summary>Taps each control in turn, and agrees to what it asks.</summary>
    public void Tap(params string[] controls)
    {
        foreach (string control in controls)
        {
            if (game.Stage.Find(control) is { ActiveInTree: true } node)
                ScrollTo(node);
            game.Tap(control);
            Settle();
        }
    }

    /// <summary>Selects a monster or a seed in the list that is on show.</summary>
    public void Pick(int slot)
    {
        var plate = game.Visible<dragMenu_charabase>().Single().Plates.Single(plate => plate.m_CharaIndex == slot);
        ScrollTo(plate);
        game.Tap(plate);
        Settle();
    }

    public void GoHome()
    {
        Settle();
        Repeat(until: () => IsHome, () =>
        {
            game.Back();
            Settle();
        });
    }

    /// <summary>Goes to a scene by these taps from home, again if a lesson or a story led elsewhere.</summary>
    public void Go(ESceneType scene, params string[] way) => Repeat(until: () => game.Scene == scene, () => Walk(way));

    public void Go(ESubSceneType screen, params string[] way) => Repeat(until: () => SceneChanger.singleton.isSubScene(screen), () => Walk(way));

    void Walk(string[] way)
    {
        GoHome();
        Tap(way);
    }

    void ScrollTo(Node row)
    {
        var list = game.Visible<dragMenuWindow>().Find(list => row.IsWithin(list.getWindowTransform()));
        float offset = row.CanvasRect.Center.Y - list?.CanvasRect.Center.Y ?? 0;
        if (list != null && Math.Abs(offset) > list.Height / 3)
            game.Scroll(list.CanvasRect.Center, offset / WheelNotch);
    }

    void Repeat(Func<bool> until, Action attempt)
    {
        for (int tries = 0; !until(); tries++)
        {
            if (tries == MostTries)
                throw new DriveException($"The player is lost in {game.Scene}. On screen:\n{game.Tree()}");
            attempt();
        }
    }
}
