/*
 * Plays rounds of the digging game through TestApp and checks that the claw, the guides, the
 * clock, the bomb and the ending leave it playable and rightly scored. Most tests wait with
 * AwaitTaking until a take can begin, act through taps, then move game time on until the claw, a
 * guide or the score is in the state they need. Some write straight into the view, setting the
 * clock or clearing a flag, to reach a moment that play alone would seldom give. The two bomb
 * tests share OneBomb and leave the rest of the question to the autoplay bot.
 */
using Vornwise.Games.KaoGuZhuanJia.Play;

namespace Vornwise.Tests.Games.KaoGuZhuanJia;

/// <summary>Faults of the rules as first written, each of which could leave a child stuck or wrongly scored.</summary>
public sealed class MendTests
{
    /// <summary>
    /// Clearing isTaking by hand while sequenceBack still runs makes the view look free when the
    /// claw is not. The second tap therefore has to be refused because of the claw itself. If it
    /// were accepted, the second fragment would leave its slot and take the first one's place in
    /// pieceItem.
    /// </summary>
    [Fact]
    public void A_tap_while_the_claw_is_still_on_its_way_back_is_ignored()
    {
        using var app = TestApp.Playing(DigGame.Name, level: 1, question: 1);
        app.AwaitTaking();
        app.Dig(app.Fragment(right: true));
        var first = app.Fragment(right: false);
        app.Tap(first.image);
        app.AdvanceUntil(() => app.View.kg.claw.sequenceBack != null, 5);
        app.View.isTaking = false;
        var second = app.Fragment(right: true);

        app.Tap(second.image);

        Assert.Same(second.originalParent, second.Object.Parent);
        Assert.Same(first, app.View.kg.claw.pieceItem);
    }

    /// <summary>
    /// Guide 0 is already running once taking is possible, and it has moved its fragment out of its
    /// slot. Ending it has to undo that move, reset curGuide to -1 and record the guide as seen,
    /// which is why ShowGuide then returns false for the same index.
    /// </summary>
    [Fact]
    public void Ending_the_first_guide_puts_its_fragment_back_in_its_slot()
    {
        using var app = TestApp.Playing(DigGame.Name, level: 1, question: 1);
        app.AwaitTaking();
        var guided = app.Fragment(right: true);
        Assert.Equal(0, app.View.curGuide);
        Assert.NotSame(guided.originalParent, guided.Object.Parent);

        app.View.EndGuide(0);

        Assert.Same(guided.originalParent, guided.Object.Parent);
        Assert.Equal(-1, app.View.curGuide);
        Assert.True(app.View.userData.hasGuides[0]);
        Assert.False(app.View.ShowGuide(app.Fragment(right: true).Object, 0));
    }

    [Fact]
    public void A_finished_last_picture_stops_the_clock()
    {
        using var app = TestApp.Playing(DigGame.Name, level: 3, question: 1);
        var bot = Vornwise.Autoplay.Bots.GameBots.For(DigGame.Name);
        app.Play(bot, until: () => app.View.curJuanZhou?.chipItem?.IsComplete() == true);
        // With the clock cut to one second, a clock that still ran would expire before the score
        // came and give 0 instead of 100. The old value is kept to show that the time had not
        // nearly run out by itself.
        var left = app.View.leftSeconds;
        app.View.leftSeconds = 1;

        Assert.Equal(100, app.AwaitScore());
        Assert.True(left > 1);
    }

    /// <summary>
    /// The cases differ in whose rightList holds the fragment's option: the current picture's
    /// (NeededNow), only the second scroll's (NeededLater), or neither (Useless).
    /// </summary>
    public enum Bombed
    {
        Useless,
        NeededLater,
        NeededNow,
    }

    /// <summary>The bomb goes through the pointer as a child throws it: a tap on the fragment, a tap on the bomb while the claw pulls.</summary>
    [Theory]
    [InlineData(Bombed.Useless)]
    [InlineData(Bombed.NeededLater)]
    [InlineData(Bombed.NeededNow)]
    public void A_bomb_spares_a_fragment_that_a_picture_needs_destroys_a_useless_one_for_free_and_the_question_still_ends(Bombed bombed)
    {
        using var app = DigGame.ReadyToDig(level: 4, question: 1);
        app.Dig(app.Fragment(right: true));
        var view = app.View;
        // The later list is read from the second entry, so the question must have two scrolls.
        Assert.Equal(2, view.data.datas.Count);
        var later = view.model.chipInfoDic[view.data.datas[1].key].rightList;
        var piece = view.Pieces().First(p => bombed switch
        {
            Bombed.NeededNow => view.curChip.rightList.Contains(p.option),
            _ => later.Contains(p.option) == (bombed == Bombed.NeededLater) && !view.curChip.rightList.Contains(p.option),
        });
        var bomb = OneBomb(view);

        // An animal may be walking in front of it.
        app.AdvanceUntil(() => app.CanTap(piece.image), 15);
        app.Tap(piece.image);
        // The bomb is thrown at a claw that is pulling, so the tap on it waits until sequenceBack
        // exists.
        app.AdvanceUntil(() => view.kg.claw.sequenceBack != null, 5);
        app.Tap(bomb.button);
        app.AwaitTaking();
        app.Advance(2);

        // Only the useless fragment is gone; a needed one must also hang in its own slot again, or
        // its picture could not be finished. The score stays at 100 in all three cases, and the
        // bomb is spent in all three.
        Assert.Equal(bombed != Bombed.Useless, piece.Live() != null);
        if (bombed != Bombed.Useless)
            Assert.Same(piece.originalParent, piece.Object.Parent);
        Assert.Equal(100, view.defen);
        Assert.Equal(0, bomb.count);
        Assert.Empty(app.FindAll<Boom>());

        app.Play(Vornwise.Autoplay.Bots.GameBots.For(DigGame.Name));
        Assert.Equal(100, view.score);
        Assert.Equal(3, app.Host.userData.GetCoin(4, 1));
    }

    [Fact]
    public void A_bombed_animal_loses_its_box_without_a_gift_and_the_two_scrolls_still_end_with_full_marks()
    {
        using var app = DigGame.ReadyToDig(level: 4, question: 1);
        app.Dig(app.Fragment(right: true));
        var view = app.View;
        var bomb = OneBomb(view);
        app.AdvanceUntil(() => view.animals.Exists(animal => animal.prop != -1 && app.CanTap(animal.button)), 30);
        var boxed = view.animals.First(animal => animal.prop != -1 && app.CanTap(animal.button));

        app.Tap(boxed.button);
        // Both conditions matter: the claw must hold the animal and already be pulling it back
        // when the bomb is tapped.
        app.AdvanceUntil(() => view.kg.claw is { animal: not null, sequenceBack: not null }, 10);
        app.Tap(bomb.button);
        app.AwaitTaking();
        app.Advance(3);

        // A prop of -1 marks an animal without a box, so the bomb has taken the box while the gift
        // view stayed closed.
        Assert.Equal(-1, boxed.prop);
        Assert.False(view.giftView.parent.IsActiveInScene);
        Assert.Equal(0, bomb.count);
        Assert.Equal(100, view.defen);

        app.Play(Vornwise.Autoplay.Bots.GameBots.For(DigGame.Name));
        Assert.Equal(100, view.score);
    }

    /// <summary>A bomb button with one bomb on it, as the first bomb gift leaves it.</summary>
    private static DaoJu OneBomb(KaoGuZhuanJiaGameView view)
    {
        // The button is added to the view's own parent and stored in boomDaojuButton, so the view
        // works with the same object that the test taps. It starts disabled, and the tests tap it
        // only once the claw is pulling.
        var bomb = view.boomDaojuButton = view.daojuParent.Add(view.daojuTemplate());
        bomb.InitData(1, view.gifts[1], 1);
        bomb.DisableDaoju();
        return bomb;
    }

    [Fact]
    public void A_time_out_scores_nothing_fails_and_takes_no_more_taps()
    {
        using var app = DigGame.ReadyToDig(level: 3, question: 1);
        app.View.EndGuide(0);
        app.View.leftSeconds = 0;

        Assert.Equal(0, app.AwaitScore());
        var piece = app.View.Pieces().First();
        // Take is called directly, past the pointer, so the refusal has to come from the view and
        // not from a blocked tap.
        app.View.Take(piece);
        Assert.False(app.View.isTaking);
        // Questions count from 0: the one played is 1, so entry 2 is the next, and it stays locked
        // after a failure.
        Assert.False(app.View.model.userData.GetUserLevelData(3)!.Timus[2].unlocked);
    }

    [Fact]
    public void The_first_boxed_animal_waits_for_a_free_claw_and_its_tap_brings_it_back()
    {
        using var app = TestApp.Playing(DigGame.Name, level: 2, question: 1);
        app.AwaitTaking();
        app.Tap(app.Fragment(right: true).image);
        // Looks every tenth of a second while the claw is busy, since a guide that began in
        // between would ask for a tap the claw can't follow.
        while (app.View.isTaking)
        {
            Assert.NotEqual(2, app.View.curGuide);
            app.Advance(0.1f);
        }

        app.AwaitTaking();
        app.AdvanceUntil(() => app.View.curGuide == 2, 15);
        Assert.True(app.View.kg.claw.isHome);
        // Single also fails the test if more than one animal carries a box.
        var animal = app.View.animals.Single(a => a.prop != -1);

        app.Tap(animal.button);
        app.AdvanceUntil(() => app.View.giftView.parent.IsActiveInScene, 15);

        Assert.Same(app.View.kg.claw.animalParent, animal.Object.Parent);
        Assert.True(app.View.userData.hasGuides[2]);
    }

    /// <summary>The guide pauses the game, which would leave the scroll standing large over the ground.</summary>
    [Fact]
    public void The_first_boxed_animal_waits_until_the_scroll_is_back_in_its_corner()
    {
        using var app = TestApp.Playing(DigGame.Name, level: 2, question: 1);
        app.AwaitTaking();
        app.View.EndGuide(0);
        var scroll = app.View.curJuanZhou!;
        app.Tap(scroll.button);
        // The test above gives the same guide up to 15 seconds to appear, so its absence over that
        // time is the open scroll's doing.
        app.Advance(15);
        Assert.NotEqual(2, app.View.curGuide);

        app.Tap(scroll.button);
        // A tenth of a second after the second tap the scroll is still on its way, and the guide
        // must hold back until it has arrived.
        app.Advance(0.1f);
        Assert.NotEqual(2, app.View.curGuide);
        app.AdvanceUntil(() => app.View.curGuide == 2, 2);

        Assert.Equal(1, scroll.Object.Scale.X, 0.01f);
        Assert.Same(scroll.topRightParent, scroll.Object.Parent);
    }
}
