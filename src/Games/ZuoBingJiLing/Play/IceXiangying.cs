/*
 * Handles a tap on one dispenser by comparing its scoop name with the next right answer. A wrong
 * tap runs Refuse, which adds a penalty and flashes the column. A right tap runs Dispense, which
 * advances the view's rightNumber, brings the shared cone here and lands the scoop; after the last
 * scoop it goes on to Serve, which hands the cone over and ends the round. InitData must come
 * first, and the column stays hidden until the play area opens the dispensers.
 */
namespace Vornwise.Games.ZuoBingJiLing.Play;

/// <summary>A dispenser's column, whose response (xiangying) to a tap drives the cone and the customer.</summary>
public sealed class IceXiangying : Component
{
    private const float FlashSeconds = 0.1f;
    private const float AimSeconds = 0.2f;
    private const float ShootSeconds = 0.33f;
    private const float SettleSeconds = 0.3f;
    private const float AdmireSeconds = 1.5f;
    private const float FruitShowSeconds = 1;
    private const float FruitFlightSeconds = 1;
    private const float FruitLandingSeconds = 0.8f;
    private const float HandOverSeconds = 1;
    private const float EatingSeconds = 2.2f;

    private static readonly Color Blush = new(1, 0, 0, 0.2f);

    /// <summary>The scoop that this column dispenses.</summary>
    public string iceName = "";

    public IcecreamShoot icecreamShoot = null!;

    /// <summary>The sounds of a right tap.</summary>
    public AudioClip[] audioClips = [];

    /// <summary>The highlight of a wrong tap.</summary>
    public Image image = null!;

    private IceCreamMiddle? mIceCreamMiddle;

    /// <summary>Whether this is the dispenser to tap now.</summary>
    public bool IsRight => !View.IsOrderComplete && iceName == View.Answers.rightAnswers[View.rightNumber].name;

    private IceCreamMiddle iceCreamMiddle => mIceCreamMiddle = mIceCreamMiddle.Live() ?? InParents<IceCreamMiddle>()!;

    private MakingIceCreamView View => iceCreamMiddle.makingIceCreamView;

    private IceCreamMonser Customer => iceCreamMiddle.iceCreamMonser;

    public void InitData(string iceName, IcecreamShoot icecreamShoot)
    {
        (this.iceName, this.icecreamShoot) = (iceName, icecreamShoot);
        SetActive(false);
    }

    public void MouseDown()
    {
        // Once the order is complete there is no next answer, and a tap must not count as a
        // mistake while the cone is served.
        if (!View.IsOrderComplete)
            Run(FanKui2());
    }

    /// <summary>The feedback (fankui) for a tap.</summary>
    private IEnumerable<Wait> FanKui2() => IsRight ? Dispense() : Refuse();

    private IEnumerable<Wait> Refuse()
    {
        // Columns stay open here, so each further wrong tap costs again: with two scoops worth 20
        // points, one mistake leaves 18, or 90 percent.
        View.CountMistake();
        iceCreamMiddle.PlayAudio(this, PlayAreaSound.Wrong);
        Customer.PlayYiHuo();

        image.SetActive(true);
        foreach (var color in new[] { Blush, Color.Clear, Blush })
        {
            image.TintTo(color, FlashSeconds);
            yield return Wait.Seconds(FlashSeconds);
        }

        image.TintTo(Color.Clear, FlashSeconds);
        image.SetActive(false);
    }

    private IEnumerable<Wait> Dispense()
    {
        Get<AudioSource>()!.Play(audioClips.GetRandomItem()!);
        // Closes all columns, since a second right tap would move the cone while this scoop is
        // still on its way.
        iceCreamMiddle.SetXiangying(false);
        Customer.skeletonGraphic.Play("happy", onComplete: IceXiangying_Complete);
        // Takes the old count as this scoop's position and raises it at once, so on the last tap
        // IsOrderComplete is already true below.
        var position = View.rightNumber++;
        var scoop = View.Round.targets[position];
        var cone = iceCreamMiddle.iceCream ?? iceCreamMiddle.InsTiantong(this);
        if (!View.IsOrderComplete)
            yield return Wait.Seconds(AimSeconds);

        cone.SetParent(this);
        icecreamShoot.PlayAnimator(scoop.tp3, "shoot");
        yield return Wait.Seconds(ShootSeconds);

        // The name must join the list before the stack is rebuilt, and the rebuild must precede
        // the splash, which is looked up by position.
        iceCreamMiddle.targets.Add(scoop.name);
        cone.UpdateIceSkin(iceCreamMiddle.targets);
        cone.AddSplashSkin(position);
        foreach (var wait in View.IsOrderComplete ? Serve(cone) : [])
            yield return wait;

        yield return Wait.Seconds(SettleSeconds);
        iceCreamMiddle.SetXiangying(true);
    }

    private void IceXiangying_Complete() => Customer.skeletonGraphic.Play("idle", loop: true);

    /// <summary>
    /// Takes 4.7 seconds, or 7.5 with the fruit.
    /// </summary>
    private IEnumerable<Wait> Serve(IceCream cone)
    {
        yield return Wait.Seconds(AdmireSeconds);
        if (View.errorScore == 0)
        {
            var fruit = iceCreamMiddle.InsShuiGuo();
            yield return Wait.Seconds(FruitShowSeconds);
            fruit.FlyOnto(cone, scoops: View.level);
            yield return Wait.Seconds(FruitFlightSeconds);
            fruit.Land();
            yield return Wait.Seconds(FruitLandingSeconds);
        }

        cone.MoveToMonser(Customer.iceParent);
        yield return Wait.Seconds(HandOverSeconds);
        Customer.PlayAnim();
        yield return Wait.Seconds(EatingSeconds);
        View.DetectRefreshIndex(View.ConeScore);
    }
}
