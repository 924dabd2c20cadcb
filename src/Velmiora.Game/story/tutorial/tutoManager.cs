using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Story;

/// <summary>Chooses the tutorial chapter for each scene and moment.</summary>
public sealed partial class tutoManager : Singleton<tutoManager>
{
    public void checkSceneChange(ESceneType scene) => undermenuRoot.singleton.setBtnEnable_all(true);
}
