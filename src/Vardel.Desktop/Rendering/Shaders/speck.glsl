VARYING vec2 corner;  // -1 to 1
VARYING vec4 color;
flat VARYING vec2 style;  // x: shape, y: glow
#ifdef PICTURE
VARYING vec4 world;  // w: fog
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 detail;
layout(location = 2) in vec4 paint;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    corner = detail.xy;
    style = detail.zw;
    color = paint;
#ifdef PICTURE
    world = vec4(position, fogAt(gl_Position.w));
#endif
}
#else
out vec4 pixel;
uniform sampler2D picture;

void main()
{
#ifdef PICTURE
#ifdef CUTAWAY
    cutAway(world.xyz);
#endif
    vec4 texel = texture(picture, corner * vec2(0.5, -0.5) + 0.5);
    pixel = vec4(mix(texel.rgb * color.rgb, fogColor.rgb * texel.a, clamp(world.w, 0.0, 1.0)), texel.a) * color.a;
#else
    // In the order of SpeckShape: soft, disc, square, ring, star.
    float inside = 1.0 - dot(corner, corner);
    vec2 root = sqrt(abs(corner));
    float cover = style.x < 0.5 ? inside * abs(inside)
        : style.x < 1.5 ? inside * 5.0
        : style.x < 2.5 ? 1.0
        : style.x < 3.5 ? (0.17 - abs(inside - 0.17)) * 12.0
        : (1.1 - root.x - root.y) * 10.0;
    pixel = vec4(color.rgb, 1.0 - style.y) * (color.a * clamp(cover, 0.0, 1.0));
#endif
}
#endif
