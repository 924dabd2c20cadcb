using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Story;

/// <summary>The tutorial's overlay.</summary>
[Scene(ESubSceneType.tutoScene)]
public sealed partial class tutoRoot : Singleton<tutoRoot>
{
    public void Start_Tuto() => tutoManager.singleton.endTuto();

    public bool isTutoEnd() => !tutoManager.singleton.isTutoNow();

    protected override void Start() => Start_Tuto();
}
