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
