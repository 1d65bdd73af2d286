/*
 * Remembers the poses of the last two steps and what was last written to the transform, so that a
 * change from outside can be told from the body's own writing. BeginStep takes over such changes
 * and puts the true pose back before a step, EndStep stores the solver's result, and
 * ShowBetweenSteps writes a blend for the frame. A kinematic body's transform is left alone by
 * BeginStep and ShowBetweenSteps.
 */
namespace Tarnhollow.Engine.Physics;

// Physics steps see the body's true pose. Frames, which fall between steps, see a blend of the last two.
public sealed partial class RigidBody
{
    private bool _isPlaced;
    private (Point3 Position, Quaternion Rotation) _pose;
    private (Point3 Position, Quaternion Rotation) _poseBefore;
    private (Point3 Position, Quaternion Rotation) _shownLocally;

    internal void BeginStep()
    {
        if (IsKinematic)
            return;

        AdoptTransformChanges();
        _poseBefore = _pose;
        Show(_pose.Position, _pose.Rotation);
    }

    internal void EndStep(Point3 centerOfMass, Quaternion rotation)
    {
        // A position set during the step is a jump, so the blend starts there and does not sweep
        // across the gap.
        if (!_isPlaced || Transform.LocalPosition != _shownLocally.Position)
            _poseBefore = (Transform.Position, Transform.Rotation);

        _isPlaced = true;
        // The solver places a body by its centre of mass, the transform by its origin.
        _pose = (centerOfMass - rotation.Turn(CenterOfMass), rotation);
        Show(_pose.Position, _pose.Rotation);
    }

    internal void ShowBetweenSteps(float fraction)
    {
        if (IsKinematic)
            return;

        AdoptTransformChanges();
        Show(
            Point3.Lerp(_poseBefore.Position, _pose.Position, fraction),
            Quaternion.Slerp(_poseBefore.Rotation, _pose.Rotation, fraction));
    }

    private void AdoptTransformChanges()
    {
        if (!_isPlaced || Transform.LocalPosition != _shownLocally.Position)
        {
            _isPlaced = true;
            _pose = _poseBefore = (Transform.Position, Transform.Rotation);
        }
        else if (Transform.LocalRotation != _shownLocally.Rotation)
        {
            // Only the turn is taken over: the shown rotation itself lags behind the true one.
            var turn = Quaternion.Conjugate(_shownLocally.Rotation) * Transform.LocalRotation;
            // With poses of 10 and 20 degrees about one axis, turning the body from a shown 15 to
            // 45 gives 40 and 50.
            _pose.Rotation = Quaternion.Normalize(_pose.Rotation * turn);
            _poseBefore.Rotation = Quaternion.Normalize(_poseBefore.Rotation * turn);
        }
    }

    private void Show(Point3 position, Quaternion rotation)
    {
        Transform.SetPose(position, rotation);
        _shownLocally = (Transform.LocalPosition, Transform.LocalRotation);
    }
}
