using Tarnhollow.Engine.Physics;

namespace Tarnhollow.FreeRide.Vehicles;

public abstract partial class Machine
{
    /// <summary>Newtons that pull a machine back down for each wheel in the air.</summary>
    private protected const float AirborneForce = 5000;

    /// <summary>Sideways slips beyond which a tyre sounds like a skid, and beyond which it smokes.</summary>
    private const float SquealSlip = 0.5f;

    private const float SmokeSlip = 0.6f;

    /// <summary>The angle of the last wheel that rolled freely.</summary>
    private float w_rotate;

    /// <summary>The slip that braking against the throttle leads to.</summary>
    private protected abstract float BurnoutSlip { get; }

    /// <summary>The slip that rolling leads to.</summary>
    private protected abstract float RollingSlip { get; }

    private protected abstract float SkidVolume { get; }

    private protected abstract void TuneTyre(WheelComponent wheel);

    /// <summary>Turns the wheel's model and sets it on the ground, or lets it hang.</summary>
    private protected abstract void FollowGround(WheelComponent wheel);

    private protected virtual float CoastingBrakeTorque() => accel == 0 ? Kind.CoastingBrake : 0;

    private protected virtual float SteerAngleOf(WheelComponent wheel) =>
        steer * wheel.maxSteer / Math.Clamp(speed / Setting.maxSteerAngle, 1, Setting.maxSteerAngle);

    private protected WheelComponent BuildWheel(Transform wheel, Transform axle, float maxSteer, bool drive)
    {
        var holder = new SceneObject(wheel.Owner.Name + "WheelCollider", Transform) { Transform = { Position = wheel.Position } };
        var collider = holder.Add(new WheelCollider
        {
            SuspensionDistance = WheelSize.Distance,
            Spring = Setting.springs,
            Damper = Setting.dampers,
            Radius = WheelSize.Radius,
            Mass = WheelSize.Weight,
        });
        return new WheelComponent
        {
            wheel = wheel,
            axle = axle,
            collider = collider,
            skidmarks = holder.Add(new WheelSkidmarks { skidCaller = Owner }),
            startPos = axle.LocalPosition,
            maxSteer = maxSteer,
            drive = drive,
            pos_y = (float)holder.Transform.LocalPosition.Y,
        };
    }

    /// <summary>Lets a tyre throw up dust and make noise as its surface and its sliding ask.</summary>
    private protected void ShowContact(WheelComponent wheel, WheelHit hit)
    {
        if (Particles.brakeEffect is not { } template)
            return;

        var effect = wheel.Effect ??= new WheelEffect(template, Transform, hit.Point, Sounds.IdleEngine?.Output);
        var (sliding, isLoose) = (MathF.Abs(hit.SidewaysSlip), false);
        foreach (var surface in Setting.hitGround)
        {
            if (surface.tag != hit.Collider.Owner.Tag)
                continue;
            effect.Match(surface, isSkidding: (brake || sliding > SquealSlip) && speed > 1);
            isLoose = surface.grounded;
        }

        if (isLoose && speed > 5 && !brake)
            effect.Emit();
        else if ((brake || sliding > SmokeSlip) && speed > 1 && (!wheel.IsFront || accel < 0))
            effect.Emit(SkidVolume);
        else
            effect.Fade();
    }

    private protected void Hang(WheelComponent wheel)
    {
        wheel.Effect?.StopEmitting();
        wheel.SetHeight(wheel.startPos.Y - WheelSize.Distance);
    }

    private void ApplyBrake(WheelComponent wheel)
    {
        if (!brake && accel >= 0)
        {
            wheel.collider.BrakeTorque = CoastingBrakeTorque();
            slip = Scalar.Lerp(slip, RollingSlip, 0.02f);
            w_rotate = wheel.rotation;
        }
        else if (accel < 0 || !wheel.IsFront)
        {
            slip = accel > 0 ? Scalar.Lerp(slip, BurnoutSlip, accel * 0.01f) : Scalar.Lerp(slip, 1, speed > 1 ? 0.002f : 0.02f);
            wantedRPM = 0;
            wheel.collider.BrakeTorque = Setting.brakePower;
            wheel.rotation = w_rotate;
        }
    }
}
