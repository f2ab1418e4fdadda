/*
 * Advances an armed shot each frame until it hits. Update refreshes the aim point from the target,
 * then runs the routine for the shot's kind, which calls Hit when distance, elapsed time or a
 * countdown says so. Times count from shootTime, except the bolt's, which runs down zapTimer.
 */
using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle.shots;

public sealed partial class HeroShootObj
{
    protected override void Update()
    {
        if (!shot || hit)
            return;
        FollowTarget();
        switch (type)
        {
            case _Type.Projectile:
                Fly();
                break;
            case _Type.Beam:
                DrawBeam();
                break;
            case _Type.Effect:
                if (Time.time - shootTime > effectDuration)
                    Hit(ModifyTargetPosWithTgtRadius());
                break;
            case _Type.Lightning:
                Zap();
                break;
        }
    }

    // A shot never re-targets: once its target is gone it finishes at the last aim point.
    private void FollowTarget()
    {
        if (tgtUnit.IsAlive())
            targetPos = tgtUnit!.Transform.Position + offset;
        else
            tgtRadius = LostRadius;
    }

    private void Fly()
    {
        var elapsed = Time.time - shootTime;
        // An eta of zero or less counts as a finished arc, which avoids a division by zero. The
        // lift shrinks linearly: with effElevation 2 and eta 1, the aim is 1.5 above the target
        // after 0.25 seconds and on it from 1 second.
        var progress = eta > 0f ? MathF.Min(elapsed / eta, 1f) : 1f;
        offsetPos = new Vector3(0f, effElevation * (1f - progress), 0f);
        var aim = targetPos + offsetPos;
        var position = GetPos();
        var direction = ShotMath.NormalizeOrZero(aim - position);
        Face(direction);
        var distance = Vector3.Distance(position, aim);
        var step = speed * Time.deltaTime;
        // The step test catches a fast shot that would pass the aim between two frames. Both tests
        // come before the launch delay, so a shot already within the radius hits without waiting.
        if (distance <= tgtRadius || step > distance)
        {
            Hit(position);
            return;
        }
        if (elapsed <= shootDelay)
            return;
        Transform.Position = position + direction * MathF.Min(step, distance);
    }

    private void DrawBeam()
    {
        var left = beamDuration - (Time.time - shootTime);
        var end = ModifyTargetPosWithTgtRadius();
        if (left <= 0f)
        {
            Hit(end);
            return;
        }
        linePos[0] = GetPos();
        linePos[1] = end;
        // With startWidth 0.25 and beamDuration 0.5, 0.3 seconds in gives 0.1, so a line whose own
        // width is 2 is drawn 0.2 wide.
        var width = ShotMath.BeamWidth(startWidth, beamDuration, Time.time - shootTime);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i]!;
            line.Points.Clear();
            line.Points.Add(linePos[0]);
            line.Points.Add(linePos[1]);
            line.Width = _beamWidths[i] * width;
        }
    }

    // The timer runs down once per drawn line, so a bolt of several lines ends sooner and its later lines fall flat.
    private void Zap()
    {
        foreach (var line in lightningRenderers)
        {
            if (zapTimer <= 0f)
            {
                ToOnePoint(line!);
                continue;
            }
            var end = ModifyTargetPosWithTgtRadius();
            DrawBolt(line!, end);
            // With 0.25 seconds left, two lines and 0.1 second frames, the first line of the
            // second frame brings the hit.
            zapTimer -= Time.deltaTime;
            if (zapTimer <= 0f)
            {
                Hit(end);
                return;
            }
        }
    }

    private void DrawBolt(LineRenderer line, Vector3 end)
    {
        var points = line.Points;
        points.Clear();
        var cursor = GetPos();
        points.Add(cursor);
        // Stopping one point short of the cap leaves room for the end point, so the bolt always
        // reaches its target.
        while (Vector3.Distance(cursor, end) > maxLgtDist && points.Count < MaxBoltPoints - 1)
        {
            var heading = ShotMath.Randomize(Random, ShotMath.NormalizeOrZero(end - cursor), lightningInaccuracy, randomRange);
            var stepLength = Random.Range(arcLength * arcVariation, arcLength);
            if (heading == Vector3.Zero || stepLength <= 0f)
                break;
            cursor += heading * stepLength;
            points.Add(cursor);
        }
        points.Add(end);
    }
}
