uniform mat4 viewProjection;
uniform vec4 eye;
uniform vec4 fogColor;
uniform vec4 fogRange;  // x: where it begins, y: one over its depth

float fogAt(float depth) { return (depth - fogRange.x) * fogRange.y; }

#if defined(CUTAWAY) && defined(FRAGMENT)
uniform vec4 revealed;  // xyz: the feet of whoever must be seen
uniform vec4 hole;      // xy: their place in pixels, z: one over the hole's radius

// Dissolves what stands between the camera and the revealed person: a round hole, and everything that looms close.
void cutAway(vec3 world)
{
    float before = dot(world.xz - revealed.xz, normalize(eye.xz - revealed.xz));
    float inHole = (1.0 - length((gl_FragCoord.xy - hole.xy) * vec2(0.75, 1.0)) * hole.z) * 8.0;
    float looming = (0.6 - distance(world, eye.xyz) / distance(revealed.xyz, eye.xyz)) * 30.0;
    float cut = min(max(inHole, looming), min((before - 0.5) * 3.0, (world.y - max(1.0, 1.9 - before * 0.2)) * 12.0));
    vec2 cell = floor(gl_FragCoord.xy);
    if (cut > fract(cell.x * 0.7548777 + cell.y * 0.5698403)) discard;
}
#endif
