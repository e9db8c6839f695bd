/*
 * Builds skills on request and keeps them in one list for as long as they run. An Add method
 * creates the skill for the given board, hands it its cells or blocks through SetSkill where it
 * needs any, and passes it to Start, which lists and ignites it. From then on UpdateMe drives it
 * through the list, and IsStable and IsLastSkill answer from the list's count. The line and bomb
 * methods also show a picture or shake the board, which the skills' own classes leave to this one.
 */
using static E_SkillLDirection;

/// <summary>Starts the skills of a level and runs them on the fixed step. The board isn't stable while one is running.</summary>
public sealed class GameSkillManager : Singleton<GameSkillManager>
{
    private readonly RunningList<GameSkillBase> _listSkills = new();
    /// <summary>
    /// Only Clear reads this: before Init it leaves the list alone, while adding and updating work
    /// regardless.
    /// </summary>
    private bool _bInited;

    public IReadOnlyList<GameSkillBase> Running => _listSkills.Items;

    private static GameEffectManager Effects => GameEffectManager.Instance;

    public void Init() => _bInited = true;

    public void UpdateMe(float delta_) => _listSkills.Update(delta_);

    /// <summary>Cuts every running skill short; each lets go of what it holds.</summary>
    public void Clear()
    {
        if (_bInited)
            _listSkills.Clear();
    }

    /// <summary>
    /// Goes by what the list still holds, not by isDone, so a finished skill counts until the list
    /// drops it.
    /// </summary>
    public bool IsStable() => _listSkills.Count == 0;

    /// <summary>
    /// A running skill counts itself, so one that asks during its own work gets true when no other
    /// is listed.
    /// </summary>
    public bool IsLastSkill() => _listSkills.Count == 1;

    /// <summary>
    /// Starts two separate blasts from the same origin, one up and one down, so the skill count
    /// rises by two. The noeffect_ flag drops only the picture; the board shakes either way.
    /// </summary>
    public void AddVerticalRemoveSkill(Board board_, BoardCell origin_, bool noeffect_, bool iscarpet_,
        float speed_ = 0, float delay_ = 0, bool ignoreOrigin_ = false, bool ignoreShield_ = false, bool isscissor = false)
    {
        AddLineRemoveSkill(board_, origin_, NORTH, iscarpet_, speed_, delay_, ignoreOrigin_, ignoreShield_, isscissor);
        AddLineRemoveSkill(board_, origin_, SOUTH, iscarpet_, speed_, delay_, ignoreOrigin_, ignoreShield_, isscissor);
        if (!noeffect_)
            Effects.AddVerticalEffect(origin_.displayX, origin_.displayY);
        Effects.ShakeBoard();
    }

    /// <summary>
    /// The same pairing along the row, west and then east, with its own picture.
    /// </summary>
    public void AddHorizontalRemoveSkill(Board board_, BoardCell origin_, bool noeffect_, bool iscarpet_,
        float speed_ = 0, float delay_ = 0, bool ignoreOrigin_ = false, bool ignoreShield_ = false, bool isscissor = false)
    {
        AddLineRemoveSkill(board_, origin_, WEST, iscarpet_, speed_, delay_, ignoreOrigin_, ignoreShield_, isscissor);
        AddLineRemoveSkill(board_, origin_, EAST, iscarpet_, speed_, delay_, ignoreOrigin_, ignoreShield_, isscissor);
        if (!noeffect_)
            Effects.AddHorizontalEffect(origin_.displayX, origin_.displayY);
        Effects.ShakeBoard();
    }

    /// <summary>
    /// The order of arguments changes here: this method takes speed before delay, while SetSkill
    /// takes delay first and speed near the end. Both are floats, so a mix-up would still compile.
    /// </summary>
    public void AddLineRemoveSkill(Board board_, BoardCell origin_, E_SkillLDirection dir_, bool iscarpet_,
        float speed_, float delay_, bool ignoreOrigin_, bool ignoreShield_, bool isscissor) =>
        Start(new SkillLineRemove(board_)
            .SetSkill(origin_, dir_, iscarpet_, delay_, ignoreOrigin_, ignoreShield_, speed_, isscissor));

    /// <summary>
    /// The blast pops its cells on ignition, so they have been hit by the time the picture is
    /// added.
    /// </summary>
    public void AddBombSkill(Board board_, BoardCell origin_, bool noeffect_, bool iscarpet_)
    {
        Start(new SkillBomb(board_).SetSkill(origin_, iscarpet_));
        if (!noeffect_)
            Effects.AddBombEffect(origin_.displayX, origin_.displayY, 1);
        Effects.ShakeBoard();
    }

    /// <summary>
    /// Unlike AddBombSkill, it can't leave out the picture. Passing false for iscarpet_ doesn't
    /// rule carpet out either, since SkillBomb2 also checks whether the origin passes it on.
    /// </summary>
    public void AddBombSkill2(Board board_, BoardCell origin_, bool iscarpet_)
    {
        Start(new SkillBomb2(board_).SetSkill(origin_, iscarpet_));
        Effects.AddBombEffect(origin_.displayX, origin_.displayY, 1);
        Effects.ShakeBoard();
    }

    /// <summary>
    /// The picture is added before the skill here, and the board isn't shaken.
    /// </summary>
    public void AddBonusBombSkill(Board board_, BoardCell origin_)
    {
        Effects.AddBonusBombEffect(origin_.displayX, origin_.displayY);
        Start(new SkillBonusBomb(board_).SetSkill(origin_));
    }

    /// <summary>
    /// Takes the block as well as its cell, because a rainbow outlives its pop: it stays held on
    /// the cell until SetDone is called on it.
    /// </summary>
    public void AddRainbowSkill(Board board_, BoardCell origin_, RainbowBlock block_, bool iscarpet_) =>
        Start(new SkillRainbow3(board_).SetSkill(origin_, block_, iscarpet_));

    public void AddNormalPlaneSkill(Board board_, BoardCell origin_, bool iscarpet_, bool noeffect_) =>
        Start(new SkillNormalPlane(board_).SetSkill(origin_, iscarpet_, noeffect_));

    public void AddTwoByTwoProjectileSkill(Board board_, BoardCell origin_, bool afterblow, bool iscarpet_) =>
        Start(new SkillTwoByTwoProjectile(board_).SetSkill(origin_, afterblow, iscarpet_));

    public void AddTwoByTwoCombinationProjectileSkill(
        Board board_, BoardCell origin_, E_Blocktype combinedtype_, bool iscarpet_) =>
        Start(new SkillTwoByTwoCombinationProjectile2(board_).SetSkill(origin_, combinedtype_, iscarpet_));

    /// <summary>
    /// The origin is a point rather than a cell, so the projectile can set out from anywhere on the
    /// board.
    /// </summary>
    public void AddWildCombinationProjectileSkill(
        Board board_, Vector2 origin_, BlockBase target_, E_Blocktype specialtype, bool iscarpet_) =>
        Start(new SkillWildCombinationProjectile(board_).SetSkill(origin_, target_, specialtype, iscarpet_));

    /// <summary>
    /// No carpet flag is passed for a pair, so a skill that spreads carpet has to work that out by
    /// itself.
    /// </summary>
    public void AddDoubleWildCombinationSkill(Board board_, BlockBase master_, BlockBase slave_) =>
        Start(new SkillDoubleWildCombination(board_).SetSkill(master_, slave_));

    public void AddWildCombinationSkill(Board board_, BlockBase master_, BlockBase slave_) =>
        Start(new SkillWildCombination(board_).SetSkill(master_, slave_));

    public void AddDoubleTwoByTwoCombinationSkill(Board board_, BlockBase master_, BlockBase slave_) =>
        Start(new SkillTwoByTwoCombination(board_).SetSkill(master_, slave_));

    public void AddTwoByTwoCombinationSkill(Board board_, BlockBase master_, BlockBase slave_) =>
        Start(new SkillTwoByTwoOtherCombination(board_).SetSkill(master_, slave_));

    public void AddDoubleThreeByThreeCombinationSkill(Board board_, BlockBase master_, BlockBase slave_) =>
        Start(new SkillDoubleThreeByThreeCombination(board_).SetSkill(master_, slave_));

    public void AddDoubleThreeByThreeCombination2Skill(Board board_, BlockBase master_, BlockBase slave_) =>
        Start(new SkillDoubleThreeByThreeCombination2(board_).SetSkill(master_, slave_));

    public void AddThreeByThreePlusFourByOneCombinationSkill(Board board_, BlockBase master_, BlockBase slave_) =>
        Start(new SkillThreeByThreePlusFourByOne(board_).SetSkill(master_, slave_));

    public void AddDoubleFourByOneCOmbinationSkill(Board board_, BlockBase master_, BlockBase slave_) =>
        Start(new SkillDoubleFourByOne(board_).SetSkill(master_, slave_));

    public void AddShowingGravitySkill(Board board_) => Start(new SkillShowGravity(board_));

    public void AddApplyBoosterSkill(Board board_) => Start(new SkillApplyBooster(board_));

    public void AddFinaleSkill(Board board_) => Start(new SkillFinale(board_));

    public void AddBringDownColorBombSkill(Board board_, BoardCell origin_, BringdownBlock block_) =>
        Start(new BringDownColorBombSkill(board_).SetSkill(origin_, block_));

    /// <summary>
    /// Returns the projectile, already listed and ignited, so that the caller can follow it.
    /// </summary>
    public ColorBombProjectile AddColorBombProjectileSkill(
        Board board_, Vector2 origin_, BlockBase target_, E_Blocktype type_, int color_)
    {
        var projectile = new ColorBombProjectile(board_).SetSkill(origin_, target_, type_, color_);
        Start(projectile);
        return projectile;
    }

    /// <summary>
    /// The skill is listed before it is ignited, so the board already counts as unstable while
    /// OnIgnite pops blocks. SetSkill must have run by now, because blasts read their origin in
    /// OnIgnite.
    /// </summary>
    private void Start(GameSkillBase skill)
    {
        _listSkills.Add(skill);
        skill.Ignite();
    }
}
