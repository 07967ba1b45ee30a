using System.Dynamic;

namespace Pondaro;

/// <summary>A text-keyed bag of values with member-style access: reading an absent member gives none.</summary>
public sealed class MyDynamicObject : DynamicObject
{
    private Dictionary<string, object?> data = new(StringComparer.Ordinal);

    /// <summary>A new bag for member-style use.</summary>
    public static dynamic Create() => new MyDynamicObject();

    public object? this[string name]
    {
        get => data.GetValueOrDefault(name);
        set => data[name] = value;
    }

    public ICollection<string> Keys => data.Keys;

    public override bool TryGetMember(GetMemberBinder binder, out object? result)
    {
        result = data.GetValueOrDefault(binder.Name);
        return true;
    }

    public override bool TrySetMember(SetMemberBinder binder, object? value)
    {
        data[binder.Name] = value;
        return true;
    }

    public override IEnumerable<string> GetDynamicMemberNames() => [];

    /// <summary>Removes a member; false when it was absent.</summary>
    public bool deleteMember(string name) => data.Remove(name);

    public void clear() => data = new Dictionary<string, object?>(StringComparer.Ordinal);

    /// <summary>Takes <paramref name="table"/> itself, by reference.</summary>
    public void setData(Dictionary<string, object?> table) => data = table;

    /// <summary>Takes an independent copy of <paramref name="table"/>.</summary>
    public void copyParams(Dictionary<string, object?> table) => data = MySQLUtility.DeepCopy(table);

    public Dictionary<string, object?> getDeepCopy() => MySQLUtility.DeepCopy(data);

    public static T DeepClone<T>(T value) => MySQLUtility.DeepCopy(value);
}
