/*
 * Holds one spell with its own cooldown and turns taps, keys and drags into casts. Init prepares
 * the spell, and Tap checks that it is ready, locks the bar and asks the battle to choose the
 * target. The outcome comes back from GameItemManager as ReleaseSeccess or ReleaseFail, so a
 * cooldown starts on the answer and not on the tap. OnLateUpdate derives the shade, the greying
 * and the glow from this state in each frame.
 */
using static Hordecrest.Game.Battle.AllEnchantmentManager;

namespace Hordecrest.Game.Presentation;

/// <summary>One slot of the spell bar. A tap or its key casts where the battle sees fit; a drag aims.</summary>
public sealed partial class UIItem : PointerHandler
{
    private const float PressedScale = 0.9f;
    private const float ReadyScale = 1.15f;

    private Key key;
    private float timer;

    public required GameItemManager itemManager { get; init; }
    public required RectTransform Face { get; init; }
    public required Image BGImg { get; init; }
    public required Image spellCampImage { get; init; }

    /// <summary>The shade of a cooldown, which a clock's hand sweeps away.</summary>
    public required Image CDImage { get; init; }

    public required Image HightLightImage { get; init; }
    public required Image AimBadge { get; init; }
    public required Text NameT { get; init; }

    /// <summary>The spell at its level, with the cooldown that enchantments leave of it.</summary>
    public ItemConfig.ItemData ItemData { get; private set; }

    /// <summary>The slot's number, from 1.</summary>
    public int index { get; private set; }

    public int level { get; private set; }

    /// <summary>The battle offers the spell something to act on.</summary>
    public bool canUse { get; private set; } = true;

    public bool coolFinish => timer <= 0;

    private bool IsCooledDown => coolFinish && itemManager.PublicCoolFinish;

    /// <summary>
    /// Needs both cooldowns to be over, no cast awaiting its answer and a battle in progress.
    /// Whether the spell has something to act on is left out, since aiming does not ask for it.
    /// </summary>
    private bool IsReady =>
        IsCooledDown && itemManager.CanUseItem && ResourceManager.CurrentState == ResourceManager.GameState.GameStart;

    public void Init(ItemConfig.ItemData spell, Key key, int index)
    {
        (this.key, this.index) = (key, index);
        // A spell the player does not own counts as level 1.
        level = GameInit.It.getedItems.TryGetValue(spell.ID, out var owned) ? owned.level : 1;
        UtinityLogic.ApplyLevelDataToSpellData_SpellData(ref spell, level);
        // The bonus is a fraction added to 1, so -0.2 turns 10 seconds into 8. It follows the
        // level data so that it acts on the cooldown of that level.
        spell.cooltime *= 1 + CooldownBonus(spell.spellCamp);
        ItemData = spell;

        BGImg.Sprite = IconConfig.It.GetData(spell.IconID) is { } icon ? Art.Get(icon.name) : null;
        spellCampImage.Sprite = ItemIcon_Main.GetSpellBgImg(spell.spellCamp);
        NameT.Value = LanguageConfig.Get(spell.nameID);
        AimBadge.SetActive(spell.CanManual);
    }

    public void SetIsCanUse(bool canuse)
    {
        var guide = UIManager.It.GuideControl;
        // Only the change from unusable to usable moves the tutorial on, so repeated calls with
        // true do not skip steps.
        if (canuse && !canUse && guide.CurrentGuideStep == GuideStep.SecondRival)
            guide.NextStep(0);
        canUse = canuse;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        // A pop still running would overwrite the pressed scale.
        Face.KillTweens();
        Face.LocalScale = new Vector3(PressedScale);
    }

    public override void OnPointerUp(PointerEvent pointer) => Face.Pop(PressedScale);

    public override void OnPointerClick(PointerEvent pointer) => Tap();

    /// <summary>Casts the spell if it can be cast now.</summary>
    public void Tap()
    {
        if (IsDrag || !canUse || !IsReady)
            return;
        itemManager.CanUseItem = false;
        Release_autoPos();
    }

    /// <summary>
    /// Called after the manager has cleared the shared cooldown, which starts here again together
    /// with the spell's own.
    /// </summary>
    public void ReleaseSeccess(bool IsDrag)
    {
        itemManager.EnterPublicCool();
        timer = ItemData.cooltime;
        AnalyticsMgr.UseItem(ItemData.ID, IsDrag, GameOverOverSystem.timer);
        CameraPostEffectController.It.Highlight();
    }

    public void ReleaseFail() => timer = 0;

    protected override void OnUpdate()
    {
        if (BattleWorld.It.Paused)
            return;
        if (!coolFinish)
            timer -= Time.Delta;
        if (!InputSystem.Keyboard.WentDown(key))
            return;
        // In development mode the key goes straight to the cast, without the checks in Tap.
        if (LaunchOptions.Current.Dev)
            Release_autoPos();
        else
            Tap();
    }

    // Also while paused, since the tutorial reveals the slot in a pause.
    protected override void OnLateUpdate()
    {
        // The spell's own cooldown takes precedence, for example 3 seconds left of 12 fill a
        // quarter. Once it is over, the shared one shows.
        CDImage.FillAmount = coolFinish ? itemManager.GetPublicCoolValue() : timer / ItemData.cooltime;
        // Grey means that only a target is lacking; during a cooldown the shade alone tells the
        // state.
        BGImg.Grey = spellCampImage.Grey = IsCooledDown && !canUse;
        bool glows = IsCooledDown && canUse;
        // The highlight still holds the last frame's state here, so the face pops once when the
        // spell becomes ready. Setting the highlight first would lose that change.
        if (glows && !HightLightImage.Object.ActiveSelf)
            Face.Pop(ReadyScale);
        HightLightImage.SetActive(glows);
    }

    /// <summary>
    /// Each camp has its own enchantment value; a spell of any other camp gets 0 and keeps its
    /// cooldown.
    /// </summary>
    private static float CooldownBonus(ItemConfig.SpellCamp camp)
    {
        var enchantments = ResourceManager.It.AllEnchantmentManager;
        return camp switch
        {
            ItemConfig.SpellCamp.icy => enchantments.GetLocalValue(TeamPropChangeType.BlueSpellCoolTime_Per),
            ItemConfig.SpellCamp.king => enchantments.GetLocalValue(TeamPropChangeType.PurpleSpellCoolTime_Per),
            ItemConfig.SpellCamp.fire => enchantments.GetLocalValue(TeamPropChangeType.RedSpellCoolTime_Per),
            _ => 0,
        };
    }

    /// <summary>
    /// Leaves the choice of place to the battle and passes the team selected with the joystick,
    /// whereas a dragged cast gives its own point.
    /// </summary>
    private void Release_autoPos() => UtinityLogic.UseItem(
        CreateTeamSystem.Self.MyTeam, ItemData, level, autoPos: true, Vector3.Zero, index,
        Joystick.TeamSelected.TeamProperty.Index);
}
