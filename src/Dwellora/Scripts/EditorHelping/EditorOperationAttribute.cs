namespace Dwellora;

/// <summary>Puts a component's parameterless method on the authoring tool's menu. No game code calls it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EditorOperationAttribute : Attribute;
