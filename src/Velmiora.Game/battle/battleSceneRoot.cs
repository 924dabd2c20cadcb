namespace Velmiora.Game.Battle;

/// <summary>The battle.</summary>
public sealed partial class battleSceneRoot;
