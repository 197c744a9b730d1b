/*
 * Sends icons from a start to a target, one after another, and makes the target pulse as each
 * lands. The public methods look up the icon through Prepare, then run a spawner that starts one
 * flight routine per icon. With a box as start, each icon gets a canvas of its own; with a point
 * as start, the burst shares one. IconFlight moves the icon and returns a pace, which IconMorph
 * uses to change its size in step. Arrive then starts the label's count, if the icon carries one,
 * and the pulse.
 */
namespace Brimdash.Game.UI.Animation;

// Bursts of icons. Points are screen pixels; a box is followed as it moves.
public sealed partial class AnimationManager
{
    /// <summary>Above the screens and their popups, below the ads.</summary>
    private const int EffectSortOrder = 100;

    public void CollectAnimation_2D(Box Point1, Box Point2, EffectType templateID, int number)
    {
        if (Prepare(templateID, Point2) is { } icon) Run(CollectParticleAniamtion(Point1, Point2, icon, number, null));
    }

    /// <summary>The label counts when the first icon arrives.</summary>
    public void CollectAnimationWithText_2D(
        Box Point1, Box Point2, EffectType templateID, int number,
        Label originalText, int targetValue, float aniTime, bool sizeChange)
    {
        if (Prepare(templateID, Point2) is not { } icon) return;
        var count = new LabelCount(originalText, targetValue, aniTime, sizeChange);
        Run(CollectParticleAniamtion(Point1, Point2, icon, number, count));
    }

    /// <summary>
    /// Between two fixed points there is no element to pulse, resize for or count, so the icons
    /// only fly and vanish.
    /// </summary>
    public void CollectAnimationWithText_2D(Vector2 StartPoint, Vector2 EndPoint, EffectType templateID, int number)
    {
        if (Prepare(templateID, null) is not { } icon) return;
        Run(SpawnOnOneCanvas(icon, number, (copy, _) => CollectAni_Vector2ToVector2(StartPoint, EndPoint, copy)));
    }

    public void CollectAnimationWithText_2D(
        Vector2 StartPoint, Box EndPointTarget, EffectType templateID, int number,
        Label originalText, int targetValue, float aniTime, bool sizeChange)
    {
        if (Prepare(templateID, EndPointTarget) is not { } icon) return;
        var count = new LabelCount(originalText, targetValue, aniTime, sizeChange);
        // The flag is true once an earlier icon has been sent, so only the first carries the count
        // and the label is not started anew by each.
        Run(SpawnOnOneCanvas(icon, number, (copy, textAnimationHadPlay) =>
            CollectAni_Vector2ToVector2(StartPoint, EndPointTarget, copy, textAnimationHadPlay ? null : count)));
    }

    private static Canvas NewEffectSystem() => Ui.Canvas("Effect System", EffectSortOrder);

    /// <summary>Finds the icon, and notes the scale that the target returns to after each pulse.</summary>
    private Template? Prepare(EffectType kind, Box? target)
    {
        // A kind that is not in the list, or a missing list, is logged and gives null, on which
        // the callers start nothing. TryAdd keeps the first scale noted, so a burst that begins in
        // the middle of a pulse does not take the enlarged scale for the resting one.
        var template = templateList?.Find(entry => entry.ID == kind)?.template;
        if (template is null) Log.Error($"There is no icon template for the effect {kind}.");
        else if (target is not null) temCollectionSizeDictionary.TryAdd(KeyOf(target), target.Transform.LocalScale);
        return template;
    }

    /// <summary>
    /// Stops sending icons as soon as either box is gone. A number of 0 sends none, and then the
    /// label does not count either.
    /// </summary>
    private IEnumerator<Wait> CollectParticleAniamtion(Box start, Box target, Template icon, int number, LabelCount? count)
    {
        for (var i = 0; i < number && start.Exists() && target.Exists(); i++)
        {
            Run(CollectAniamtion(start, target, icon, i == 0 ? count : null));
            yield return Wait.Seconds(time);
        }
    }

    /// <summary>
    /// Calls fly with each new copy and with whether another went before it.
    /// </summary>
    private IEnumerator<Wait> SpawnOnOneCanvas(Template icon, int number, Func<Box, bool, IEnumerator<Wait>> fly)
    {
        var canvas = NewEffectSystem();
        for (var i = 0; i < number && canvas.Exists(); i++)
        {
            Run(fly(Box.Of(icon.Copy(canvas)), i > 0));
            yield return Wait.Seconds(time);
        }

        // The shared canvas must outlast its flights, so it stays one more second for each icon: a
        // burst of 5 keeps it 5 seconds after the last was sent.
        yield return Wait.Seconds(number);
        canvas.Object.Destroy();
    }

    private IEnumerator<Wait> CollectAniamtion(Box start, Box target, Template template, LabelCount? count)
    {
        var canvas = NewEffectSystem();
        var icon = Box.Of(template.Copy(canvas));
        // Flight and morph take the same Speed, so that both finish together: at 12, a pace of
        // 1.44 adds 0.12 to the flight's progress and 12% of the size difference.
        var morph = IconMorph.Between(start, target, icon, Speed);
        var flight = new IconFlight(icon, start.ScreenPosition, target.ScreenPosition, Height, Speed);
        while (flight.IsUnderWay && start.Exists() && target.Exists())
        {
            // Both ends are read anew in each frame, which lets the icon follow boxes that scroll
            // or move.
            morph.Advance(flight.Step(start.ScreenPosition, target.ScreenPosition));
            yield return Wait.Frame;
        }

        Arrive(icon, target, morph, count);
        yield return oneSecond;
        canvas.Object.Destroy();
    }

    /// <summary>
    /// The start is a fixed point, so only the target is followed. The canvas belongs to the whole
    /// burst, and just the icon is destroyed here.
    /// </summary>
    private IEnumerator<Wait> CollectAni_Vector2ToVector2(Vector2 start, Box target, Box icon, LabelCount? count)
    {
        var morph = IconMorph.Towards(target, icon, Speed);
        var flight = new IconFlight(icon, start, target.ScreenPosition, Height, Speed);
        while (flight.IsUnderWay && target.Exists())
        {
            morph.Advance(flight.Step(start, target.ScreenPosition));
            yield return Wait.Frame;
        }

        Arrive(icon, target, morph, count);
        yield return oneSecond;
        icon.Object.Destroy();
    }

    private IEnumerator<Wait> CollectAni_Vector2ToVector2(Vector2 start, Vector2 end, Box icon)
    {
        var flight = new IconFlight(icon, start, end, Height, Speed);
        while (flight.IsUnderWay)
        {
            flight.Step(start, end);
            yield return Wait.Frame;
        }

        icon.Object.Get<Picture>()?.Enabled = false;
        yield return oneSecond;
        icon.Object.Destroy();
    }

    /// <summary>
    /// Runs when the flight's loop ends, whether the icon landed or an element vanished on the way,
    /// which is why label and target are each checked before use.
    /// </summary>
    private void Arrive(Box icon, Box target, IconMorph morph, LabelCount? count)
    {
        icon.Object.Get<Picture>()?.Enabled = false;
        morph.Finish();
        var key = KeyOf(target);
        // The pattern fails for a null count too, so later icons of a burst skip this. A null from
        // TextAnimation is stored as well, and replaces an older count at this target.
        if (count is { Label.IsDestroyed: false })
        {
            temTextInCollectAniamtionDictionary[key] =
                TextAnimation(count.Label, count.TargetValue, count.AniTime, count.SizeChange);
        }

        // Only the pulse needs the target; a count has already begun by now.
        if (!target.Exists()) return;

        // Each arrival starts from the resting scale, so that pulses never pile up.
        temCollectionRoutine2DDictionary.GetValueOrDefault(key)?.Stop();
        // Prepare put this entry in before the flight began, so the lookup finds it.
        target.Transform.LocalScale = temCollectionSizeDictionary[key];
        temCollectionRoutine2DDictionary[key] = Run(TargetScaleAnimation2D(target));
    }

    /// <summary>
    /// Swells to about 1.2 times the size in 0.1 seconds (0.1 * 2 + 1), then eases back. It takes
    /// the scale it finds as the resting one, so the caller must restore that first.
    /// </summary>
    private static IEnumerator<Wait> TargetScaleAnimation2D(Box target)
    {
        var resting = target.Transform.LocalScale;
        for (var timer = 0f; timer < 0.1f && target.Exists();)
        {
            timer += Time.Delta;
            var mutipler = timer * 2 + 1;
            target.Transform.LocalScale = resting * mutipler;
            yield return Wait.Frame;
        }

        yield return Wait.For(EaseScale(target, resting, rate: 8, seconds: 0.25f));
    }
}
