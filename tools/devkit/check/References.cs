using System.Reflection;

namespace quenlowDrive.Devkit.Check;

/// <summary>
/// Every reference that a component declares without a question mark must be set in the scene: the question mark is
/// how a component says that it copes without one. Running state, marked as not copied, is the component's own business.
/// </summary>
static class References
{
    static readonly NullabilityInfoContext Nullability = new();

    public static void Check(List<string> faults)
    {
        foreach (var root in Scene.TopLevel)
        {
            foreach (var component in root.AllInChildren<Component>(includeInactive: true)) CheckFields(component, faults);
        }
    }

    static void CheckFields(Component component, List<string> faults)
    {
        foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (field.FieldType.IsValueType || field.FieldType == typeof(string)) continue;

            // Running state is set as the game runs, never in the scene.
            if (Attribute.IsDefined(field, typeof(NotCopiedAttribute))) continue;
            if (Nullability.Create(field).WriteState != NullabilityState.NotNull) continue;
            if (field.GetValue(component) is null || field.GetValue(component) is SceneMember member && !member)
            {
                faults.Add($"{component} has no {field.Name}");
            }
        }
    }
}
