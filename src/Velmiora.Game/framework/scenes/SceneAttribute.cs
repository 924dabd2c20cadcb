/*
 * Maps scene names to the types marked with them: reflection scans the assembly once, when the
 * table is first built, and MakeRoot then creates the type found for a name.
 */
using System.Reflection;
using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>Marks the behaviour that is made when the scene of this name is loaded.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SceneAttribute : Attribute
{
    /// <summary>
    /// Names from both enumerations and plain strings share these keys, so two types marked with
    /// the same name make ToDictionary throw.
    /// </summary>
    static readonly Dictionary<string, Type> Roots = typeof(SceneAttribute).Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(SceneAttribute)))
        .ToDictionary(type => type.GetCustomAttribute<SceneAttribute>()!.Name);

    public SceneAttribute(ESceneType scene) => Name = scene.ToString();

    public SceneAttribute(ESubSceneType scene) => Name = scene.ToString();

    public SceneAttribute(string name) => Name = name;

    public string Name { get; }

    public static Node MakeRoot(string name)
    {
        if (Roots.TryGetValue(name, out var type))
            return (Node)Activator.CreateInstance(type)!;
        Log.Error($"No behaviour is marked as the scene {name}.");
        return new Node();
    }
}
