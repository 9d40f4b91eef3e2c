// Light is worked out for each vertex, which a software rasteriser can afford; only the shadows on scenery are by the
// pixel, since a person has about as many triangles as pixels.
#if defined(SHADOWS) && !defined(POSED)
#define PIXEL_SHADOWS
#endif
#ifdef CUTAWAY
VARYING vec3 world;
#endif
#ifdef PIXEL_SHADOWS
VARYING vec3 sunlit;
VARYING vec3 sunPoint;
#endif
#ifndef DEPTH
VARYING vec4 shade;  // a: fog
#endif
uniform vec4 tint;
uniform sampler2DShadow shadowMap;

// Shadows fade out towards the edge of their map.
float sunlightAt(vec3 point)
{
    vec2 offCenter = abs(point.xy - 0.5);
    return max(textureLod(shadowMap, point, 0.0), clamp(max(offCenter.x, offCenter.y) * 25.0 - 11.5, 0.0, 1.0));
}

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;  // a: glow
uniform mat4 model;
uniform mat4 sunViewProjection;
uniform vec4 flash;
uniform vec4 toSun;  // w: a shadow texel's width
uniform vec4 sun;
uniform vec4 skyLight;
uniform vec4 groundLight;
uniform vec4 lampPlaces[MAX_LAMPS];  // w: one over the range squared
uniform vec4 lampLights[MAX_LAMPS];
#ifdef POSED
layout(location = 3) in float bone;
uniform vec4 bones[3 * MAX_BONES];  // three rows each
#endif

void main()
{
    vec4 p = vec4(position, 1.0);
    vec3 n = normal;
#ifdef POSED
    int row = 3 * int(bone);
    vec4 x = bones[row], y = bones[row + 1], z = bones[row + 2];
    p.xyz = vec3(dot(x, p), dot(y, p), dot(z, p));
    n = vec3(dot(x.xyz, n), dot(y.xyz, n), dot(z.xyz, n));
#endif
    p = model * p;
    gl_Position = viewProjection * p;
#ifndef DEPTH
    n = normalize(mat3(model) * n);
    vec3 color = paint.rgb * tint.rgb;
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5);
    float sunShare = dot(n, toSun.xyz);
#ifdef POSED
    // People take softer light and a bright rim, so that they stand out from the street at any hour.
    float towardsEye = max(dot(n, normalize(eye.xyz - p.xyz)), 0.0);
    float rim = (1.0 - towardsEye) * (1.0 - towardsEye) * max(n.y + 0.3, 0.0);
    ambient = mix(ambient, vec3(0.7), 0.35) * (0.8 + 0.26 * towardsEye);
    vec3 extra = rim * 0.16 * skyLight.rgb;
    sunShare = smoothstep(-0.25, 0.9, sunShare) * 0.8;
    vec3 shadowBias = toSun.xyz * 0.75;
#else
    vec3 extra = vec3(0.0);
    sunShare = max(sunShare, 0.0);
    vec3 shadowBias = (n * 1.6 + toSun.xyz) * toSun.w;
#endif
#ifdef LAMPS
    for (int i = 0; i < MAX_LAMPS; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - p.xyz;
        float nearness = max(1.0 - dot(toLamp, toLamp) * lampPlaces[i].w, 0.0);
        ambient += lampLights[i].rgb * (nearness * nearness * clamp(dot(toLamp, n) * 0.6 + 0.5, 0.0, 1.0));
    }
    ambient /= max(1.0, ambient.r / 1.25);  // skin next to a fire would burn out to yellow
#endif
    float lit = (1.0 - paint.a) * (1.0 - flash.a);
    vec3 direct = color * sun.rgb * sunShare * lit;
    shade = vec4(mix(mix(color * ambient + extra, color, paint.a), flash.rgb, flash.a), fogAt(gl_Position.w));
    vec3 inSunView = (sunViewProjection * vec4(p.xyz + shadowBias, 1.0)).xyz * 0.5 + 0.5;
#if defined(PIXEL_SHADOWS)
    sunlit = direct;
    sunPoint = inSunView;
#elif defined(SHADOWS)
    shade.rgb += direct * sunlightAt(inSunView);
#else
    shade.rgb += direct;
#endif
#ifdef CUTAWAY
    world = p.xyz;
#endif
#endif
}
#else
out vec4 pixel;

void main()
{
#ifndef DEPTH
#ifdef CUTAWAY
    cutAway(world);
#endif
    vec3 color = shade.rgb;
#ifdef PIXEL_SHADOWS
    color += sunlit * sunlightAt(sunPoint);
#endif
    pixel = vec4(mix(color, fogColor.rgb, clamp(shade.a, 0.0, 1.0)), 1.0) * tint.a;
#endif
}
#endif
