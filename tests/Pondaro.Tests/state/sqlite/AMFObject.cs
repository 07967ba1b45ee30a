namespace AMF;

/// <summary>Stands in for the older store's object kind, which a checked copy drops by its type name.</summary>
internal sealed class AMFObject
{
}
