/// <summary>One beam of a rainbow. It holds its target, follows it if it falls, and rings it until the rainbow pops it.</summary>
public sealed class TVLaser(BlockBase target_, BlockBase origin_, bool iscarpet_)
{
    private const float Speed = 1500;
    private const float ArrivalDistance = 30;

    private readonly PooledSkin _skinLaser = new("WILDTARGETLASER");
    private readonly PooledSkin _skinFront = new("WILDTARGETFRONT");
    private readonly PooledSkin _skinBack = new("WILDTARGETBACK");
    private bool _hasArrived;

    public void Play()
    {
        target_.SetHoldBySkill();
        _skinLaser.TakeTo(E_DPLAYER.OUTEREFFECT, origin_.Position);
    }

    public void UpdateMe(float delta_)
    {
        var target = target_.Position;
        if (_hasArrived)
        {
            _skinFront.Position = _skinBack.Position = target;
            return;
        }

        var way = target - _skinLaser.Position;
        var distance = way.Length();
        if (distance - Speed * delta_ > ArrivalDistance)
        {
            _skinLaser.Position += way / distance * Speed * delta_;
            return;
        }

        _hasArrived = true;
        _skinLaser.Visible = false;
        _skinFront.TakeTo(E_DPLAYER.OUTEREFFECT, target);
        _skinBack.TakeTo(E_DPLAYER.INNEREFFECT, target);
    }

    public void Pop()
    {
        // A hold doesn't stop a truck, which may have taken the target off the board.
        if (target_.boardcell is not { } cell)
            return;

        if (iscarpet_ && cell.IsCarpetable())
            cell.tile?.SetCarpet();
        target_.SetUnholdBySkill();
        target_.SetPopByRainbow();
        GameEffectManager.Instance.AddWildTargetPopEffect(target_.x, target_.y);
    }

    /// <summary>Frees the target unharmed.</summary>
    public void LetGo() => target_.SetUnholdBySkill();

    public void Destroy()
    {
        _skinLaser.Release();
        _skinFront.Release();
        _skinBack.Release();
    }
}
