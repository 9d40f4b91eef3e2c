// Softens the steps along edges in a finished picture. Where brightness jumps, a pixel is blended with its neighbour across
// the edge: by how far it lies from the nearer end of the edge's straight run, found by following the edge a few pixels
// each way, or by how much it stands out from its surroundings when it is a corner or a speck. Whole-pixel lookups cost
// a software rasteriser a fraction of filtered ones. The first pass copies the pixels off edges; EDGES smooths the rest.
#ifdef VERTEX
void main()
{
    vec2 corner = vec2(gl_VertexID / 2, gl_VertexID % 2) * 2.0;

    // The edges' pass lies behind the copying pass.
#ifdef EDGES
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
#else
    gl_Position = vec4(corner * 2.0 - 1.0, -0.5, 1.0);
#endif
}
#else
out vec4 pixel;
uniform sampler2D picture;
uniform vec4 lastPixel;  // xy: its column and row

const float FaintestEdge = 1.0 / 24.0;
const float ShareOfBrightest = 1.0 / 8.0;
const int Steps = 4;
const float Reach[Steps] = float[Steps](1.0, 2.0, 4.0, 6.0);

float brightness(vec4 color) { return dot(color.rgb, vec3(0.299, 0.587, 0.114)); }

vec4 at(ivec2 place) { return texelFetch(picture, clamp(place, ivec2(0), ivec2(lastPixel.xy)), 0); }

float brightnessAt(ivec2 place) { return brightness(at(place)); }

// How far the edge runs on from the pixel in one direction, and whether it ends brighter than it is along its middle.
vec2 runTo(ivec2 place, ivec2 along, ivec2 across, float edge, float jump)
{
    float reach = Reach[Steps - 1] + 2.0, endsBrighter = 0.0;
    for (int i = Steps - 1; i >= 0; i--)
    {
        ivec2 spot = place + along * int(Reach[i]);
        float pair = 0.5 * (brightnessAt(spot) + brightnessAt(spot + across)) - edge;
        bool ends = abs(pair) >= jump;
        reach = ends ? Reach[i] : reach;
        endsBrighter = ends ? step(0.0, pair) : endsBrighter;
    }
    return vec2(reach, endsBrighter);
}

void main()
{
    ivec2 place = ivec2(gl_FragCoord.xy);
    vec4 middle = at(place), up = at(place + ivec2(0, 1)), down = at(place - ivec2(0, 1));
    vec4 right = at(place + ivec2(1, 0)), left = at(place - ivec2(1, 0));
    float m = brightness(middle), n = brightness(up), s = brightness(down), e = brightness(right), w = brightness(left);
    float brightest = max(m, max(max(n, s), max(e, w)));
    float range = brightest - min(m, min(min(n, s), min(e, w)));
#ifndef EDGES
    if (range >= max(FaintestEdge, brightest * ShareOfBrightest)) discard;
    pixel = middle;
#else
    float ne = brightnessAt(place + ivec2(1, 1)), nw = brightnessAt(place + ivec2(-1, 1));
    float se = brightnessAt(place + ivec2(1, -1)), sw = brightnessAt(place + ivec2(-1, -1));

    // A corner or a speck: how far the pixel stands out from its surroundings says how much of it an edge covers.
    float around = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
    float speck = smoothstep(0.0, 1.0, clamp(abs(around - m) / max(range, 1e-4), 0.0, 1.0));
    speck *= speck * 0.75;

    // An edge runs where brightness changes least, between the pixel and the side that differs from it the most.
    bool isLevel = 2.0 * abs(n + s - 2.0 * m) + abs(ne + se - 2.0 * e) + abs(nw + sw - 2.0 * w)
        >= 2.0 * abs(e + w - 2.0 * m) + abs(ne + nw - 2.0 * n) + abs(se + sw - 2.0 * s);
    ivec2 along = isLevel ? ivec2(1, 0) : ivec2(0, 1);
    float before = isLevel ? s : w, after = isLevel ? n : e;
    bool towardsAfter = abs(after - m) >= abs(before - m);
    ivec2 across = isLevel ? ivec2(0, towardsAfter ? 1 : -1) : ivec2(towardsAfter ? 1 : -1, 0);
    vec4 beside = isLevel ? (towardsAfter ? up : down) : (towardsAfter ? right : left);
    float other = towardsAfter ? after : before;
    float edge = 0.5 * (m + other), jump = 0.25 * abs(other - m);

    // Only the end towards which the pixel's own side widens shifts it: the other end belongs to the neighbour.
    vec2 back = runTo(place, -along, across, edge, jump), on = runTo(place, along, across, edge, jump);
    vec2 nearer = back.x < on.x ? back : on;
    float shift = (0.5 - nearer.x / (back.x + on.x)) * step(0.5, abs(nearer.y - step(edge, m)));
    pixel = mix(middle, beside, max(shift, speck));
#endif
}
#endif
