/*
 * Names the pass in which the runner advances a motion.
 */
namespace Tazzle.Engine;

internal enum TweenPhase
{
    Frame,
    Physics,
}
