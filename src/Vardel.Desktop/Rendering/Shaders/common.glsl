uniform mat4 viewProjection;
uniform vec4 eye;
uniform vec4 fogColor;
uniform vec4 fogRange;  // x: where it begins, y: one over its depth

float fogAt(float depth) { return (depth - fogRange.x) * fogRange.y; }

#if defined(CUTAWAY) && defined(FRAGMENT)
uniform vec4 revealed;  // xyz: the feet of whoever must be seen
uniform vec4 hole;      // xy: their place in pixels, z: the metres that a pixel covers there

// Dissolves what stands between the camera and the revealed person. The hole is snug in low things, such as a fence or a
// tree, and widens with height until the upper storeys of a house are gone altogether.
void cutAway(vec3 world)
{
    float before = dot(world.xz - revealed.xz, normalize(eye.xz - revealed.xz));
    float tall = max(world.y - 2.6, 0.0);
    float inHole = 1.6 + 0.6 * tall * tall - length(gl_FragCoord.xy - hole.xy) * hole.z;
    float cut = min(inHole * 2.5, min((before - 0.5) * 3.0, (world.y - max(1.0, 1.9 - before * 0.3)) * 12.0));
    vec2 cell = floor(gl_FragCoord.xy);
    if (cut > fract(cell.x * 0.7548777 + cell.y * 0.5698403)) discard;
}
#endif
