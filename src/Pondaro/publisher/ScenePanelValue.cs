namespace Pondaro;

/// <summary>The panels of the "panel" trace event; the member names are what is sent.</summary>
public enum ScenePanelValue
{
    main_panel = 0,
    fishery_panel = 1,
    fishing_panel = 2,
    fish_illustrated = 3,
    task_panel = 4,
    gacha_machine = 5,
    level_panel = 6,
    item_illstrated = 7,
}
