using Pondaro.Engine;

namespace Pondaro;

/// <summary>A sample message of the named-message dispatcher, named by its type; nothing sends it.</summary>
public sealed class MyEvent : Message
{
    public const string SAMPLE_EVENT_1 = "sample1";
    public const string SAMPLE_EVENT_2 = "sample2";
    public const string VIEW_SCROLL_DIALOG = "callscroll";

    public MyEvent(string mType)
        : base(mType) => this.mType = mType;

    public string mType { get; }
}
