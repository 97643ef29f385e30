/*
 * Keeps a zombie's health and takes it from the first hit to removal. Damage updates the bar and
 * animation, drops the head at its threshold and calls Die at zero; BoomDie reaches Die through
 * the burnt look, and Eat removes the zombie at once. Each end passes through LeaveBattle, which
 * counts the defeat, takes the zombie off its row and stops its walk and bite.
 */
using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Frontend;
using Sproutfort.Kits;
using Sproutfort.Kits.Actions;

namespace Sproutfort.Zombies;

/// <summary>A zombie's health: hits, the falling head, and its end by damage, explosion or being swallowed.</summary>
public class ZombieHealthy : Component, IZombieHealth
{
    private const float BodyRemovalDelay = 1.5f;
    private const float HeadLifetime = 3f;

    public AudioClip? damageSound;

    public AudioClip? headOffSound;

    public AudioClip? dieSound;

    public Template? head;

    public Vector3 headOffset;

    public int hp = 100;

    int IZombieHealth.Health => hp;

    public int lostHeadHp = 40;

    public Animator? animator;

    public Blink? blink;

    public bool hasHead = true;

    public int originalHP;

    public GameObject? hpBar;

    public GameObject? hpBarValue;

    /// <summary>The head part of the body, hidden once the head has fallen.</summary>
    public GameObject? headPart;

    /// <summary>The kind, for the battle's statistics.</summary>
    public ZombieType kind;

    /// <summary>
    /// Keeps the defeat from being counted twice: BoomDie and Eat leave hp above zero, so hp alone
    /// cannot tell that the zombie is finished.
    /// </summary>
    private bool leftBattle;

    public virtual void Damage(int val)
    {
        if (hp <= 0) return;
        SoundEffects.Play(damageSound);
        // Only health really lost is counted: a hit of 100 on 30 health adds 30 to the tally,
        // though hp itself falls to -70.
        BattleTally.Current?.Damaged(Math.Min(Math.Max(val, 0), hp));
        hp -= val;
        bool invisible = LawnRules.Active.ZombiesHidden;
        if (Settings.control?.ShowZombieHPBar == true && !invisible) hpBar?.SetActive(true);
        if (hpBarValue != null && originalHP > 0)
        {
            // With 50 of 200 health left this is 0.25, so the bar shrinks to a quarter and moves
            // 0.1875 to the left.
            float left = Math.Max(hp, 0) / (float)originalHP;
            hpBarValue.transform.localPosition = new Vector3((1 - left) * -0.25f, 0, 0);
            hpBarValue.transform.localScale = new Vector3(left, 1, 1);
        }
        animator?.SetInteger("hp", hp);
        if (!invisible && blink != null)
        {
            blink.enabled = true;
            blink.Begin(0.15f);
        }
        // A single heavy hit can take the head and kill. The head must go first, because the pole
        // vaulter's LostHead enables its bite and Die has to switch that off again.
        if (hp <= lostHeadHp && hasHead) LostHead();
        if (hp <= 0)
        {
            hpBar?.SetActive(false);
            Die();
        }
    }

    public void Die()
    {
        LeaveBattle();
        SoundEffects.Play(dieSound);
        Destroy(gameObject, BodyRemovalDelay);
    }

    /// <summary>Death by explosion: the burnt look, then the ordinary end.</summary>
    public void BoomDie()
    {
        if (hp <= 0) return;
        if (animator != null && !animator.enabled)
        {
            // The unseen zombie of the invisible mode shows its burnt end.
            GetComponent<ZombieSpriteDisplay>()?.ShowOpaque();
            animator.enabled = true;
        }
        hpBar?.SetActive(false);
        // The blast takes all remaining health, so that amount is tallied here although hp keeps
        // its value.
        BattleTally.Current?.Damaged(hp);
        animator?.SetTrigger("boomDie");
        Die();
    }

    /// <summary>Swallowed whole by a plant: gone at once.</summary>
    public void Eat()
    {
        if (!leftBattle && hp > 0) BattleTally.Current?.Damaged(hp);
        LeaveBattle();
        Destroy(gameObject);
    }

    /// <summary>
    /// Overrides must call this base method: it clears hasHead, without which each later hit would
    /// drop another head.
    /// </summary>
    protected virtual void LostHead()
    {
        hasHead = false;
        headPart?.SetActive(false);
        SoundEffects.Play(headOffSound);
        if (head is null) return;
        GameObject fallen = head.Instantiate(transform.position + headOffset);
        float scale = LawnRules.Active.ZombieScale;
        if (scale != 1f) fallen.transform.localScale = new Vector3(scale, scale, scale);
        SpriteRenderer? picture = fallen.GetComponent<SpriteRenderer>();
        ZombieSpriteDisplay? display = GetComponent<ZombieSpriteDisplay>();
        if (picture != null && display != null) picture.sortingOrder = display.Order + 1;
        // The head tumbles off in an arc and fades before it is removed.
        fallen.GetComponent<JumpBy>()?.Begin();
        fallen.GetComponent<FadeOut>()?.Begin();
        Destroy(fallen, HeadLifetime);
    }

    protected override void Awake()
    {
        GameObject? body = transform.Find(ZombieSpriteDisplay.BodyChild)?.gameObject;
        animator = body?.GetComponent<Animator>();
        blink = body?.GetComponentInChildren<Blink>(includeInactive: true);
        // The bar measures against this, so hp must hold its full value before Awake runs.
        originalHP = hp;
        animator?.SetInteger("hp", hp);
        hpBar?.SetActive(false);
    }

    private void LeaveBattle()
    {
        if (!leftBattle) BattleTally.Current?.Defeated(kind.ToString());
        leftBattle = true;
        ZombieMove? move = GetComponent<ZombieMove>();
        int row = move?.row ?? 0;
        // A row outside the map has no list to leave.
        if (row >= 0 && row < StageMap.ROW_MAX) GameModel.GetInstance().zombieList[row].Remove(gameObject);
        if (move != null) move.enabled = false;
        GetComponent<ZombieAttack>()?.StopAttack();
    }
}
