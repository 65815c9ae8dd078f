using System.Diagnostics.CodeAnalysis;

namespace Doreruvavi;

public static partial class FlyingCurrencyFx
{
    /// <summary>Describes one burst. Positions are in the world.</summary>
    public sealed class ShowOptions
    {
        /// <summary>Setting it aims the burst at the HUD's counter of that currency, unless it is aimed already.</summary>
        public Currency Currency
        {
            get;
            set
            {
                field = value;
                CurrencyControl = GameHudManager.Instance.ResourceCountersController.GetResourceCounter(value);
                Parent ??= CurrencyControl?.RectTransform;
                TargetPosition ??= CurrencyControl?.Icon.Transform.Position;
                UpdateParticlesCount();
            }
        }

        public int CurrencyAmount
        {
            get;
            set
            {
                field = value;
                UpdateParticlesCount();
            }
        }

        public Transform? Parent { get; set; }

        /// <summary>Follows from the amount unless it is set first.</summary>
        public int ParticlesCount { get; set; }

        public Vector3 SourcePosition { get; set; }

        public Vector3? TargetPosition { get; set; }

        public float StartingScaleMin { get; set; } = 0.6f;

        public float StartingScaleMax { get; set; } = 1;

        public bool UseImageNativeSize { get; set; }

        public bool PreserveImageAspect { get; set; } = true;

        public float? PreferredImageWidth { get; set; }

        public float? PreferredImageHeight { get; set; }

        /// <summary>Whether each arrival is heard and felt.</summary>
        public bool IsFeedbackActive { get; set; } = true;

        public ResourceCounter? CurrencyControl { get; set; }

        /// <summary>Asked to raise the counter above other things, and at the end to lower it.</summary>
        public Action<bool>? SetCurrencyControlOnTop { get; set; }

        /// <summary>Called once when the burst is over, or at once when it cannot run.</summary>
        public Action? Callback { get; set; }

        public Action? FirstHitCallback { get; set; }

        /// <summary>Called at every arrival.</summary>
        public Action? FlyEndRepeatFx { get; set; }

        /// <summary>The large icons in which a reward flies to the HUD.</summary>
        public static ShowOptions ForReward(Currency currency, int amount, Vector3 source) => new()
        {
            Currency = currency,
            CurrencyAmount = amount,
            SourcePosition = source,
            UseImageNativeSize = true,
            StartingScaleMin = 1.2f,
            StartingScaleMax = 1.4f,
        };

        public void UpdateParticlesCount()
        {
            if (ParticlesCount <= 0)
                ParticlesCount = GetParticlesCountFor(CurrencyAmount, Currency);
        }

        [MemberNotNullWhen(true, nameof(Parent))]
        public bool Validate() => Parent.Exists() && TargetPosition.HasValue && ParticlesCount > 0;
    }
}
