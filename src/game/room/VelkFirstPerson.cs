/*
 * Moves the smith's body and keeps the state that the camera half reads. Update captures the input
 * on a press, then either glides to the stand while working or looks and walks. BeginWork and
 * EndWork switch between the two. On foot, yaw and pitch are what the pose is built from, so code
 * that sets a pose directly must bring them in line, as Teleport and TakeAnglesFromPose do.
 */
using Quenmar.Game.Menu;

namespace Quenmar.Game.Room;

/// <summary>The smith: looks about and walks, or stands at the anvil while working.</summary>
public sealed partial class VelkFirstPerson : Component
{
    /// <summary>
    /// Pitch grows downward, so the lowest look has the larger number.
    /// </summary>
    const float LowestPitch = 75;
    const float HighestPitch = -70;
    const float Acceleration = 12;
    const float Gravity = 18;
    const float GroundedFall = -2;
    const float FastestFall = -12;
    const float UsualFrameSeconds = 1 / 60f;
    const float LongFrameSeconds = 0.1f;
    const float WorkGlideSpeed = 3.5f;
    const float WorkTurnRate = 12;

    public Camera view = null!;
    public float walkSpeed = 1.9f;
    public float sensitivity = 0.085f;
    public float eyeHeight = 1.72f;
    public float workLookPitch = 10;
    public Vector3 workEyeOffset;
    public float workFieldOfView = 61;

    /// <summary>No looking or walking while set.</summary>
    public bool actionLocked;

    Walker body = null!;
    Vector3 velocity;
    Vector3 workPosition;
    Quaternion workRotation;
    float yaw;
    float pitch;
    float fall;
    float previousMoveDelta = UsualFrameSeconds;
    bool mobileCaptured;

    public bool working { get; private set; }

    /// <summary>The press that captured the input must not also strike.</summary>
    public bool capturedThisFrame { get; private set; }

    public float DistanceWalked { get; private set; }

    /// <summary>
    /// With mobile input a flag of its own stands in for the mouse lock.
    /// </summary>
    public bool Captured => KarvoMobileInput.Enabled ? mobileCaptured : Mouse.Locked;

    public void Capture() => SetCaptured(true);

    public void ReleaseCursor() => SetCaptured(false);

    public void BeginWork(Node stand)
    {
        working = true;
        // The pose is copied, so a stand that moves later is not followed.
        workPosition = stand.Position;
        workRotation = stand.Rotation;
        Halt();
    }

    /// <summary>Walking resumes with the view that the work left.</summary>
    public void EndWork()
    {
        // The tilt must be off before the angles are read, or it would stay in the pitch.
        RemoveFeverShake();
        FeverCameraPower = 0;
        working = false;
        TakeAnglesFromPose();
        Halt();
    }

    /// <summary>Teleports the smith so that the camera has the given pose.</summary>
    public void AdoptViewPose(Vector3 position, Quaternion rotation)
    {
        var angles = rotation.ToEuler();
        Teleport(position - Vector3.UnitY * eyeHeight, angles.Y);
        // Brings the angle into the signed range that the pitch limits use: 350 becomes -10.
        pitch = Maths.DeltaAngle(0, angles.X);
        working = false;
        CalmCamera();
        view.Node.LocalPosition = Vector3.UnitY * eyeHeight;
        // Set after the teleport, since turning the body would turn the camera with it.
        view.Node.Rotation = rotation;
    }

    /// <summary>Teleports the body, leaving the camera as it is.</summary>
    public void Place(Vector3 floorPosition, float heading)
    {
        Teleport(floorPosition, heading);
        body.Enabled = true;
    }

    /// <summary>Stands at the anvil with no glide there.</summary>
    internal void StartAtWork(Node stand)
    {
        Place(stand.Position, stand.Angles.Y);
        BeginWork(stand);
        // A full blend at once, or the eye would drift over from the walking pose.
        workBlend = 1;
        view.Node.SetLocalPose(Vector3.UnitY * eyeHeight + workEyeOffset, Rotations.Euler(workLookPitch, 0, 0));
        view.FieldOfView = workFieldOfView;
    }

    /// <summary>Stands somewhere looking level, with no trace of the work pose.</summary>
    internal void StartOnFoot(Vector3 floorPosition, Quaternion rotation, float fieldOfView)
    {
        // AdoptViewPose takes the eye height off again, so the feet end up on the given floor.
        AdoptViewPose(floorPosition + Vector3.UnitY * eyeHeight, rotation);
        view.FieldOfView = fieldOfView;
    }

    internal void Move(Vector2 axes, float dt)
    {
        if (working || dt <= 0 || actionLocked)
            return;

        // A hitch must not throw the smith across the room.
        float step = MathF.Min(dt, MathF.Max(2 * previousMoveDelta, LongFrameSeconds));
        // Keeps the real time, not the shortened step. After frames of 1/60 a hitch of 0.5 seconds
        // walks for only 0.1, but a second frame of 0.5 counts in full, so a steadily slow game
        // keeps its walking speed.
        previousMoveDelta = dt;
        // Clamping the length keeps diagonal walking from being faster.
        var wanted = Node.DirectionToWorld(new Vector3(axes.X, 0, axes.Y).ClampLength(1)) * walkSpeed;
        // The squared length is compared, so input shorter than 0.1 stops the smith at once.
        // Otherwise full speed takes about 0.16 seconds.
        velocity = axes.LengthSquared() > 0.01f ? Vectors.MoveTowards(velocity, wanted, Acceleration * step) : default;
        // On the ground the fall does not build up, but a small one stays to press the body down.
        if (body.IsGrounded && fall < 0)
            fall = GroundedFall;
        fall = MathF.Max(fall - Gravity * dt, FastestFall);

        // Measured from where the body really went, so pushing against a wall adds nothing, and
        // neither does falling.
        var before = Node.Position;
        body.Move(velocity * step + Vector3.UnitY * fall * dt);
        DistanceWalked += ((Node.Position - before) with { Y = 0 }).Length();
    }

    protected override void Created()
    {
        body = Node.Get<Walker>()!;
        // The view's field of view at creation becomes the one for walking.
        originalFov = view.FieldOfView;
        TakeAnglesFromPose();
    }

    protected override void Start() => Capture();

    protected override void Update()
    {
        if (KarvoDebugConsole.BlocksInput || KarvoLanguageMenu.IsOpen || KarvoLanguageMenu.ConsumedEscape)
        {
            velocity = default;
            return;
        }
        // Tested before capturing, so it is true only in the frame of the press.
        capturedThisFrame = !Captured && SmithInput.Primary;
        if (capturedThisFrame)
            Capture();

        // The action lock counts only on foot; a smith at work still glides to the stand.
        if (!Captured || actionLocked && !working)
            velocity = default;
        else if (working)
            GlideToStand();
        else
            LookAndWalk();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            Halt();
    }

    protected override void OnDisabled()
    {
        Halt();
        ReleaseCursor();
    }

    void SetCaptured(bool captured)
    {
        if (KarvoMobileInput.Enabled)
        {
            mobileCaptured = captured;
            return;
        }
        Mouse.Locked = captured;
        Mouse.CursorVisible = !captured;
    }

    void LookAndWalk()
    {
        var settings = KarvoUserSettings.Data;
        var turn = SmithInput.Look * sensitivity * settings.sensitivity;
        yaw += turn.X;
        pitch = Maths.Clamp(pitch + (settings.invertY ? turn.Y : -turn.Y), HighestPitch, LowestPitch);
        Node.Rotation = Rotations.Euler(0, yaw, 0);
        Move(SmithInput.Walk, Clock.Delta);
    }

    void GlideToStand()
    {
        // The step is at most 3.5 a second, and a shorter remainder is taken whole, so the body
        // does not overshoot.
        body.Move((workPosition - Node.Position).ClampLength(WorkGlideSpeed * Clock.Delta));
        Node.Rotation = Rotations.Slerp(Node.Rotation, workRotation, Maths.Approach(WorkTurnRate, Clock.Delta));
    }

    void Teleport(Vector3 floorPosition, float heading)
    {
        Node.SetPose(floorPosition, Rotations.Euler(0, heading, 0));
        yaw = heading;
        // A fall from before the teleport must not go on at the new place.
        fall = 0;
        Halt();
    }

    void TakeAnglesFromPose()
    {
        yaw = Node.Angles.Y;
        pitch = Maths.DeltaAngle(0, view.Node.LocalAngles.X);
    }

    void Halt()
    {
        velocity = default;
        // Forgets the last frame's length, so that after a pause one long frame does not excuse
        // the next.
        previousMoveDelta = UsualFrameSeconds;
    }
}
