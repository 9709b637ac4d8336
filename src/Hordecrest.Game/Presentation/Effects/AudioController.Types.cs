namespace Hordecrest.Game.Presentation;

public sealed partial class AudioController
{
    /// <summary>The interface and battle sounds that have no place in the world. A member's name is its sound's name.</summary>
    public enum GameSFXType
    {
        destroyEnemyTeam,
        levelUp,
        recruitWildSoldiers,
        loseGame,
        winGame,
        clickButton,
        xishengqiyue,
        jiasu,
        zhanzhenghaojiao,
        buttonClick,
        goldCollect,
        soldierLevelUp,
        openChest,
        Selected,
        tagChange,
        sfx_unlock_enchantment,
        sfx_troop_recuit_brute_alt,
        sfx_troop_recruit_spear,
        sfx_troop_recruit_mage,
        sfx_troop_recruit_knight,
        sfx_troop_recruit_archer,
        sfx_spell_upgrade,
        sfx_spell_equip,
        sfx_special_offer,
        sfx_recieve_coins,
        sfx_king_grunt,
        sfx_gold_spend,
        sfx_gem_spend,
        sfx_enter_shop,
        sfx_chest,
        sfx_chest_rare,
        sfx_chest_legendary,
        sfx_chest_epic,
        mus_loading_stinger,
        mus_battle_start_stinger,
        mus_battle_start_countdown,
        mus_battle_end_victory_stinger,
        mus_battle_end_defeat_stinger,
        sfx_vo_victory_alt_2,
        sfx_vo_defeat,

        // The kill announcements rise in this order, and are picked by counting from the first.
        sfx_vo_first_blood,
        sfx_vo_killing_spree,
        sfx_vo_dominating,
        sfx_vo_megakill_alt,
        sfx_vo_unstoppable,
        sfx_vo_insane_alt,
        sfx_vo_unbelievable_alt,
        sfx_vo_heroic_Alt,
        sfx_vo_legendary,
    }

    /// <summary>The moments of a soldier's life that can have a sound.</summary>
    public enum SoldierSoundType
    {
        attack,
        dying,
    }

    /// <summary>The moments of a projectile's flight that can have a sound.</summary>
    public enum ProjectileSoundType
    {
        shoot,
        hit,
        destroy,
    }

    /// <summary>The moments of a summon's life that can have a sound.</summary>
    public enum SummonSoundType
    {
        spawn,
        follow,
        dying,
    }

    private readonly record struct SoldierPlayEvent(int ID, SoldierSoundType Type, Vector3 Pos);

    private readonly record struct SkillPlayEvent(int ID, Vector3 Pos);

    private readonly record struct ProjectilePlayEvent(int ID, ProjectileSoundType Type, Vector3 Pos);

    private readonly record struct GameSFXPlayEvent(GameSFXType Type);

    private readonly record struct SummonPlayEvent(int SFXID, Entity SummonEntity, Vector3 Pos);
}
