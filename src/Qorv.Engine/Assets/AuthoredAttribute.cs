namespace Qorv.Engine.Assets;

/// <summary>Marks a property as a value that content sets and copies take along, as every public field is.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
