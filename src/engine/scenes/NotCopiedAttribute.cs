namespace Engine.Scenes;

/// <summary>Marks a public member as running state, which starts fresh in a copy of its component.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
