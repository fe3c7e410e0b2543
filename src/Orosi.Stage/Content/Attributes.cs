namespace Orosi.Stage;

/// <summary>Marks a text field that holds a scene's name, so the content check can tell when no such scene exists.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field | AttributeTargets.Parameter)]
public sealed class SceneNameAttribute : Attribute
{
}

/// <summary>Marks a text field that holds a resource path ("HintTexts/Hint13"), so the content check can tell when it is missing.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field | AttributeTargets.Parameter)]
public sealed class ResourcePathAttribute : Attribute
{
}

/// <summary>Marks a text field or parameter that holds a profile key's name, so the content check can tell when the wipe would miss it.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field | AttributeTargets.Parameter)]
public sealed class ProfileKeyAttribute : Attribute
{
}

/// <summary>
/// Says that code in this method or class knowingly names a scene the game does not have (one of another build,
/// a trial scene), so the content check does not report it as unknown. Say why beside it.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Constructor | AttributeTargets.Class, AllowMultiple = true)]
public sealed class SceneNotInGameAttribute(string scene) : Attribute
{
    public string Scene { get; } = scene;
}
