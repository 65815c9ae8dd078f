/*
 * Checks that ComplexButton keeps one of its child forms running, chosen by priority, and none
 * while the button is disabled.
 */
using Engine.UI;

namespace Doreruvavi.Tests.Widgets;

public sealed class ComplexButtonTests
{
    [Fact]
    public void TheMostImportantFormIsShownAndTheLaterOfTwoEquals()
    {
        using var engine = new TestEngine();
        Form[] forms = [new(), new()];
        var button = engine.Add(new UiObject { forms.Select(form => new UiObject { form }) }).Add<ComplexButton>();
        Assert.Equal([false, true], forms.Select(form => form.IsRunning));

        // Raise lifts this form's priority one above the other's and then reports the change, so
        // the choice moves away from the later form that won the tie.
        forms[0].Raise();
        Assert.Equal([true, false], forms.Select(form => form.IsRunning));

        button.IsEnabled = false;
        Assert.DoesNotContain(forms, form => form.IsRunning);
    }

    private sealed class Form : ButtonContainerBase
    {
        public void Raise()
        {
            Priority++;
            InternalPriorityChanged();
        }

        public override void UpdatePriority(bool callback)
        {
        }

        public override void SetInteractable(bool interactable)
        {
        }
    }
}
