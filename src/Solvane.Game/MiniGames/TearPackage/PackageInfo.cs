namespace Solvane.Game.MiniGames.TearPackage;

/// <summary>
/// One parcel on the table. Each tap deals damage that grows with a running combo, shakes it and tells the manager; the tap that
/// empties it destroys it instead. Taps count only once it has landed.
/// </summary>
public class PackageInfo : Component, IPointerClickHandler
{
    public float MaxHP = 1000;
    public float CurrentHP = 1000;
    public float AttackPower = 15;
    public float ComboePower = 1.25f;

    /// <summary>Seconds that a combo lasts after a hit.</summary>
    public float DefaultComboTime = 1.2f;

    // The combo's clock counts the steps since the last hit rather than a sum of frame times.
    TimeSum sinceHit;
    bool isDestroyed;

    public event EventHandler? OnDestoryEvent;
    public event EventHandler? OnAttackEvent;

    /// <summary>Hits in the current combo.</summary>
    public int Combo { get; private set; }

    /// <summary>Seconds left in the combo.</summary>
    public float ComboTime => Combo == 0 ? 0 : Math.Max(0, DefaultComboTime - (float)sinceHit.Seconds);

    /// <summary>The screen position of the last tap.</summary>
    public Vector2 ClickPositon { get; private set; }

    /// <summary>The damage of the last tap.</summary>
    public float LastATKPower { get; private set; }

    public Vector2 OrginPostion { get; private set; }

    /// <summary>False until the parcel has landed, and again once it has burst.</summary>
    public bool IsCanHit { get; set; }

    /// <summary>What the next tap deals: the base power and a step more for each hit of the combo so far.</summary>
    public float NextDamage => AttackPower + (ComboePower * Combo);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Input.TouchCount > 1 || !IsCanHit)
            return;
        var damage = NextDamage;
        LastATKPower = damage;
        CurrentHP -= damage;
        if (CurrentHP <= 0)
            Destory();
        Combo++;
        sinceHit = default;
        ClickPositon = pointer.Position;
        OnAttackEvent?.Invoke(this, EventArgs.Empty);
        if (!isDestroyed)
            Node.ShakePosition(0.3f, 10, vibrato: 10, randomness: 90, fadeOut: false);
    }

    /// <summary>Bursts the parcel: it takes no more taps, and the manager takes it away.</summary>
    public virtual void Destory()
    {
        if (isDestroyed)
            return;
        isDestroyed = true;
        IsCanHit = false;
        OnDestoryEvent?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Back where it was made, whole and switched off.</summary>
    public virtual void Reset()
    {
        Node.LocalPosition = OrginPostion;
        CurrentHP = MaxHP;
        Combo = 0;
        isDestroyed = false;
        Enabled = false;
    }

    protected override void OnCreate()
    {
        OrginPostion = Node.LocalPosition;
        CurrentHP = MaxHP;
    }

    protected override void OnUpdate()
    {
        if (Combo == 0)
            return;
        sinceHit.AddStep();
        if (sinceHit.Seconds >= DefaultComboTime)
            Combo = 0;
    }
}
