using Pondaro.Engine;

namespace Pondaro;

/// <summary>Search helpers on components.</summary>
public static class ComponentExtensions
{
    /// <summary>Appends every object under the component (its own included) whose name equals
    /// <paramref name="name"/>; inactive ones only when asked.</summary>
    public static void FindDeep(this Component self, string name, List<SceneObject> result, bool includeInactive)
    {
        Visit(self.SceneObject);

        void Visit(SceneObject o)
        {
            if (!includeInactive && !o.ActiveInHierarchy)
                return;
            if (o.Name == name)
                result.Add(o);
            foreach (var child in o.Transform.Children)
                Visit(child.SceneObject);
        }
    }
}
