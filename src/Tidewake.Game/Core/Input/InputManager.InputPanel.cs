namespace Tidewake.Game.Core;

public sealed partial class InputManager
{
    /// <summary>The finger being followed. Points are screen pixels, and zero while nothing is pressed.</summary>
    public sealed class InputPanel
    {
        public event Action? OnPress;

        /// <summary>A finger moved over the panel, whether or not it pressed it.</summary>
        public event Action? OnPressing;

        /// <summary>Listeners can still read the points of the finished touch.</summary>
        public event Action? OnRelease;

        public bool IsPressed { get; private set; }
        public int FingerID { get; private set; } = InvalidFingerID;
        public Vector3 OriginPoint { get; private set; }
        public Vector3 CurrentPoint { get; private set; }
        public Vector3 InputDirection => CurrentPoint - OriginPoint;
        public Vector3 InputDirectionInCentimeters => PixelToCentimeters(InputDirection);

        /// <summary>In game time; kept after the release.</summary>
        public float TimeAtPress { get; private set; }
        public float PressedDuration => Clock.Time - TimeAtPress;

        internal void Press(Touch touch)
        {
            FingerID = touch.FingerId;
            IsPressed = true;
            OriginPoint = CurrentPoint = touch.Position.WithZ();
            TimeAtPress = Clock.Time;
            OnPress?.Invoke();
        }

        internal void Move(Touch touch)
        {
            FingerID = touch.FingerId;
            OnPressing?.Invoke();
        }

        internal void Follow(Touch touch) => CurrentPoint = touch.Position.WithZ();

        internal void Release()
        {
            IsPressed = false;
            OnRelease?.Invoke();
            OriginPoint = CurrentPoint = Vector3.Zero;
            FingerID = InvalidFingerID;
        }
    }
}
