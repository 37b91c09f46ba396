namespace Solvane.Engine.Loop;

/// <summary>One frame of the game, in the order that all its logic relies on.</summary>
public static class GameLoop
{
    /// <summary>Advances the game by one logic step. <paramref name="draw"/> is called when the picture has changed.</summary>
    public static void Step(Action? draw = null)
    {
        Time.Advance();
        Mixer.Advance();

        // Counted before the input is handled, so that what a tap posts is never delivered in the tap's own frame.
        var posted = MainThread.Waiting;
        Lifecycle.RunStarts();
        MainThread.Deliver(posted);
        Lifecycle.RunStarts();
        Input.Step();
        Lifecycle.RunStarts();

        while (Time.TakeFixedStep())
        {
            Lifecycle.RunFixedUpdates();
            PhysicsWorld.Step();
            Routine.ResumeAll(ResumePoint.FixedStep);
            Time.EndFixedStep();
        }

        Lifecycle.RunUpdates();
        Alarm.RingDue();
        Routine.ResumeAll(ResumePoint.Update);
        TweenRunner.Step();
        Lifecycle.RunStarts();
        Lifecycle.RunLateUpdates();
        Lifecycle.RunDestroys();
        LayoutQueue.Settle();

        if (draw is not null && Redraw.IsNeeded)
        {
            Redraw.Clear();
            draw();
        }
        Renderer.EndStep();

        Routine.ResumeAll(ResumePoint.EndOfFrame);
        Lifecycle.RunDestroys();
        Stage.FinishLoads();
    }
}
