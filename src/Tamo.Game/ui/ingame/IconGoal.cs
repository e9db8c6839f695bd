/*
 * Shows a level goal as one of several ready-made pictures with a number beside it. ShowLevelGoals
 * hands the loaded level's goals to the icons through SetIcon, which writes the first count,
 * subscribes to the goal's VALUE_CHANGED and switches on the matching picture. From then on the
 * goal itself drives UpdateCurrentCount, until ClearCallback ends the subscription, either for a
 * new goal or because the level has too few goals for this icon.
 */
namespace Tamo;

/// <summary>One goal's picture and its count, which follows the goal as its pieces are collected.</summary>
public sealed class IconGoal : Component
{
    public required Label _countText;

    /// <summary>Holds one child for each of <see cref="Pictures"/>.</summary>
    public required SceneObject _iconContainer;

    /// <summary>
    /// The goal this icon is subscribed to, or null; it is kept so that ClearCallback can
    /// unsubscribe from the same object.
    /// </summary>
    private CollectData? _goalData;

    /// <summary>The icon string that each picture, by its object's name, stands for.</summary>
    public static IReadOnlyDictionary<string, string> Pictures { get; } = new Dictionary<string, string>
    {
        ["Goal_red"] = $"{Properties.NORMAL_BLOCK.iconnamebase}_1",
        ["Goal_yellow"] = $"{Properties.NORMAL_BLOCK.iconnamebase}_2",
        ["Goal_green"] = $"{Properties.NORMAL_BLOCK.iconnamebase}_3",
        ["Goal_purple"] = $"{Properties.NORMAL_BLOCK.iconnamebase}_4",
        ["Goal_blue"] = $"{Properties.NORMAL_BLOCK.iconnamebase}_5",
        ["Goal_rocket"] = Properties.VERTICAL_BLOCK.iconnamebase,
        ["Goal_bomb"] = Properties.BOMB_BLOCK.iconnamebase,
        ["Goal_apple"] = Properties.RAINBOW_BLOCK.iconnamebase,
        ["Goal_color"] = Properties.BOOMERANG_BLOCK.iconnamebase,
        ["Goal_baby"] = Properties.BRINGDOWN_BLOCK.iconnamebase,
        ["Goal_woodenbox"] = Properties.WOODBLOCK_BLOCK.iconnamebase,
        ["Goal_stone"] = Properties.SHIELD_BLOCK.iconnamebase,
        ["Goal_sand"] = Properties.BUBBLE_BLOCK.iconnamebase,
        ["Goal_truck"] = Properties.JACKINTHEBOX_BLOCK.iconnamebase,
        ["Goal_egg"] = Properties.BIGPLATE_BLOCK.iconnamebase,
        ["Goal_carpet"] = Properties.CARPET_TILELAYERED.iconnamebase,
        ["Goal_jelly"] = Properties.SLIME_BLOCKLAYERED.iconnamebase,
        ["Goal_chicks"] = Properties.HIDDEN_OBJECT.iconnamebase,
    };

    /// <summary>Binds the first icons to the goals of the loaded level, and hides the rest.</summary>
    public static void ShowLevelGoals(IReadOnlyList<IconGoal> icons)
    {
        // With four icons and two goals, icons 0 and 1 are bound, while 2 and 3 are hidden and
        // unsubscribed; goals beyond the last icon are not shown.
        var goals = GameState.Instance.collectTargets ?? [];
        for (var i = 0; i < icons.Count; i++)
        {
            icons[i].Object.IsActive = i < goals.Count;
            if (i < goals.Count)
                icons[i].SetIcon(goals[i]);
            else
                icons[i].ClearCallback();
        }
    }

    public void SetIcon(CollectData goalData)
    {
        // Comes before _goalData is replaced, or the former goal would go on updating this icon's
        // text.
        ClearCallback();
        _countText.Text = $"{goalData.currentcount}";
        _goalData = goalData;
        goalData.VALUE_CHANGED += UpdateCurrentCount;

        var icon = goalData.GetIconPrefabString();
        Log.Info($"[IconGoal] SetIcon() #TODO inconname : {icon}");
        Log.Info($"[IconGoal] SetIcon() #TODO targetcolor : {goalData.targetcolor}");
        foreach (var picture in _iconContainer.Children)
        {
            // A child whose name has no entry in Pictures keeps whatever state it had.
            if (Pictures.TryGetValue(picture.Name, out var shownFor))
                picture.IsActive = icon == shownFor;
        }
    }

    public void UpdateCurrentCount()
    {
        // A change that takes the count to -1 is written as 0.
        if (_goalData is not null)
            _countText.Text = $"{Math.Max(_goalData.currentcount, 0)}";
    }

    public void ClearCallback()
    {
        _goalData?.VALUE_CHANGED -= UpdateCurrentCount;
        _goalData = null;
    }
}
