namespace Pondaro;

/// <summary>The reason code of a rewarded video; its member name goes into the "video" trace event.</summary>
public enum VideoReasonValue
{
    unknow = 0,
    red_treasure_video = 1,
    gold_treasure_video = 2,
    ran_treasure_video = 3,
    bus_video = 4,
    ticket_video = 5,
    hook_video = 6,
    item_video = 7,
    show_video = 8,
    doubleshow_video = 9,
    sign_video = 10,
    pickup_red_video = 11,
    double_offline_video = 12,
    double_fish_video = 13,
}
