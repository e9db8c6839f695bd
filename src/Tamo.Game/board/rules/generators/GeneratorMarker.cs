/// <summary>The spout above a generator cell, which shows what it can make and flashes when it does.</summary>
public sealed class GeneratorMarker
{
    private const string AnimatedChild = "Produce";
    private const float FlashDepth = -10;

    /// <summary>The picture of each icon name. The first row wins where two kinds share a name.</summary>
    private static readonly (string Icon, string Picture)[] Pictures =
    [
        (Properties.NORMAL_BLOCK.iconnamebase, "Goal_blue"),
        (Properties.RAINBOW_BLOCK.iconnamebase, "Goal_apple"),
        (Properties.BRINGDOWN_BLOCK.iconnamebase, "Goal_baby"),
        (Properties.BOMB_BLOCK.iconnamebase, "Goal_bomb"),
        (Properties.CARPET_TILELAYERED.iconnamebase, "Goal_carpet"),
        (Properties.HIDDEN_OBJECT.iconnamebase, "Goal_chicks"),
        (Properties.BOOMERANG_BLOCK.iconnamebase, "Goal_color"),
        (Properties.SLIME_BLOCKLAYERED.iconnamebase, "Goal_jelly"),
        (Properties.JACKINTHEBOX_BLOCK.iconnamebase, "Goal_truck"),
        (Properties.BUBBLE_BLOCK.iconnamebase, "Goal_sand"),
        (Properties.BIGPLATE_BLOCK.iconnamebase, "Goal_egg"),
        (Properties.VERTICAL_BLOCK.iconnamebase, "Goal_rocket"),
        (Properties.SHIELD_BLOCK.iconnamebase, "Goal_stone"),
        (Properties.WOODBLOCK_BLOCK.iconnamebase, "Goal_woodenbox"),
    ];

    private readonly PooledSkin _flash = new("GENERATORACTION");
    private readonly PooledSkin _spout = new("PRODUCE", AnimatedChild);

    public void SetSkins(BoardCell cell, IEnumerable<string> iconNames)
    {
        var position = cell.DisplayPosition + new Vector2(0, GameEngineConfig.BOARDCELL_HEIGHT);
        _flash.TakeTo(E_DPLAYER.OUTEREFFECT, position);
        _spout.TakeTo(E_DPLAYER.OUTEREFFECT, position);
        _flash.Rotation = _spout.Rotation = cell.Gravity.Angle;
        (_flash.Depth, _spout.Depth) = (FlashDepth, 0);
        _spout.Play("PRODUCEIDLE");

        // Every icon is set, since a pooled spout still shows what its last user chose.
        var shown = iconNames.Select(name => Array.Find(Pictures, row => row.Icon == name).Picture).ToHashSet();
        foreach (var icon in _spout.Object?.Find($"{AnimatedChild}/IconGoal")?.Children ?? [])
            icon.IsActive = shown.Contains(icon.Name);
    }

    public void PlayProduce()
    {
        _spout.Play("PRODUCESTART");

        // The flash starts over whenever it is switched on.
        _flash.Visible = false;
        _flash.Visible = true;
    }

    public void Release()
    {
        _spout.Release();
        _flash.Release();
    }
}
